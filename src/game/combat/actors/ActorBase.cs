namespace Quellmarsh.Game;

/// <summary>Anything that can be hit. Its owner steps it; its mover, controller and renderer do the rest.</summary>
public partial class ActorBase : Behaviour
{
    public ActorGroup actorGroup;
    public ActorMover actorMover = null!;
    public ActorController actorController = null!;
    public ActorRenderer actorRenderer = null!;
    public SphereCollider collider = null!;
    public SceneObject[] activeWithLife = [];
    public AudioObject? hitAudio, dieAudio;

    public float maxHp;
    public float moveSpeed;
    public float damage;
    public float defenseBeatBackScale;
    public float defenseBeatBackTimeScale;

    /// <summary>The chance that an accepted hit does no damage.</summary>
    public float hitCut;

    public float hitInvincibleTime;

    /// <summary>Multiplies every incoming chance of an element.</summary>
    public float defenseBuff = 1;

    public readonly PoisonBuff poisonBuff;
    public readonly IceBuff iceBuff;
    public readonly FireBuff fireBuff;
    public readonly RockBuff rockBuff;
    public readonly MultiBool invincibleMultiBool = new();

    public float currentHp;
    public bool isInit;
    public bool isDie;
    public Template? prefab;

    private readonly BuffBase[] buffs;
    private float lastUpdateTime;

    public ActorBase() => buffs = [poisonBuff = new(this), iceBuff = new(this), fireBuff = new(this), rockBuff = new(this)];

    public event VoidNullFunction? OnHpChange;

    /// <summary>Raised at death. Every life begins without subscribers.</summary>
    public event VoidActorFunction? onDieCallback;

    /// <summary>Alive and in the scene, so worth aiming at.</summary>
    public bool IsTargetable => !isDie && isInit && Object.ActiveInHierarchy;

    /// <summary>How many of its buffs are active. Most of a crowd has none, and then they need not be looked at.</summary>
    internal int ActiveBuffCount { get; set; }

    /// <summary>Begins a life, also for an actor that comes out of a pool.</summary>
    public virtual void Init(Template? template)
    {
        onDieCallback = null;
        foreach (var buff in buffs) buff.Reset();
        actorMover.Init(this);
        actorController.Init(this);
        actorRenderer.Init(this);
        currentHp = maxHp;
        prefab = template;
        SetAlive(true);
        lastUpdateTime = Time.Now;
    }

    public virtual void OnUpdate(float time)
    {
        if (!isDie)
        {
            float deltaTime = time - lastUpdateTime;
            actorController.OnUpdate(deltaTime);
            if (ActiveBuffCount > 0)
                foreach (var buff in buffs) buff.OnUpdate(deltaTime);
            if (actorMover.updateType == ActorMover.UpdateType.Update) actorMover.OnUpdate(time);
        }
        lastUpdateTime = time;
    }

    public virtual void OnFixedUpdate(float time)
    {
        if (!isDie && actorMover.updateType == ActorMover.UpdateType.Fixupdate) actorMover.OnFixUpdate(time);
    }

    public virtual void Die()
    {
        Collapse();
        onDieCallback?.Invoke(this);
    }

    public void AddHp(float value)
    {
        currentHp = Math.Clamp(currentHp + value, 0, MathF.Max(maxHp, 0));
        RaiseHpChange();
    }

    public void RemoveBuffs()
    {
        foreach (var buff in buffs) buff.Remove();
    }

    /// <summary>The part of dying that tells nobody.</summary>
    protected void Collapse()
    {
        SetAlive(false);
        actorMover.OnDie();
        actorRenderer.SetAnimState(ActorRenderer.AnimState.Die);
        RemoveBuffs();
    }

    protected void SetAlive(bool alive)
    {
        (isInit, isDie, collider.Enabled) = (alive, !alive, alive);
        foreach (var part in activeWithLife) part.SetActive(alive);
    }

    protected void RaiseHpChange() => OnHpChange?.Invoke();
}
