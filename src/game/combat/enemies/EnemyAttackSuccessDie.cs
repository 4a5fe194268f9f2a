namespace Quellmarsh.Game;

/// <summary>Makes an enemy perish, without drops, of its first touch that the player does not avoid.</summary>
public sealed class EnemyAttackSuccessDie : Behaviour
{
    public EnemyActor enemyActor = null!;

    public void AttackCallBack(HitCallBack cb)
    {
        if (cb.success) enemyActor.Remove();
    }

    protected override void OnCreate() => enemyActor.onAttackPlayerCallBackEvent += AttackCallBack;
}
