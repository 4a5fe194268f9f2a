namespace Quellmarsh.Game;

/// <summary>The undying ghost's way: through everything, toward the player.</summary>
public sealed class EnemyBossController_BuSiYouLing : SpecialEnemyControllerBase
{
    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        actor.collider.IsTrigger = true;
    }

    public override void OnUpdate(float deltaTime) => FollowPlayerLikeNormalEnemy();
}
