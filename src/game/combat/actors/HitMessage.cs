namespace Quellmarsh.Game;

public enum ActorGroup
{
    Player,
    Enemy,
}

/// <summary>What an attacker delivers.</summary>
public struct HitMessage
{
    public float damage;

    /// <summary>Where the knock-back goes. Its length scales the speed.</summary>
    public Vector3 dir;

    public float beatBackSpeed;
    public float beatBackTime;
    public ActorBase? attackActor;
    public float critRate;

    /// <summary>The chance of inflicting each element.</summary>
    public float poison, fire, ice, rock;

    /// <summary>Whether the hit breaks that element on an actor who suffers from it.</summary>
    public bool poisonBreak, fireBreak, iceBreak, rockBreak;
}

/// <summary>What came of a hit.</summary>
public struct HitCallBack
{
    public HitMessage hitmessage;
    public bool success;

    /// <summary>No more than the actor had left.</summary>
    public float damage;

    public ActorBase beHitActor;
    public bool isBreak;
    public bool isKill;
}

public delegate void VoidHitCallBackFunction(HitCallBack outcome);

public delegate void VoidActorFunction(ActorBase actor);
