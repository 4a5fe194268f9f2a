namespace Quellmarsh.Game;

/// <summary>The trigger, a little wider than an enemy's body, through which it hurts the player by touch.</summary>
public sealed class EnemyAttackCollider : Behaviour
{
    private const float ExtraReach = 0.1f;

    public SphereCollider collider = null!;

    private EnemyActor? enemy;

    public void Init(EnemyActor enemy)
    {
        this.enemy = enemy;
        Object.SetActive(enemy.touchAttack);
        (collider.Center, collider.Radius) = (enemy.collider.Center, enemy.collider.Radius + ExtraReach);
    }

    protected override void OnCreate() => collider.Stay += other =>
    {
        if (enemy is { isDie: false } && other.Object.Tag == "Player") enemy.TouchPlayer();
    };
}
