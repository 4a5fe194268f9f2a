/*
 * Follows at a distance while the timer counts up to attackRate, then lets the Throw sequence wind
 * up, release one pooled fireball and recover. Until Throw clears skilling, OnUpdate does nothing,
 * so the timer waits too: with an attackRate of 3, throws begin at least 4 seconds apart.
 */
namespace Quellmarsh.Game;

/// <summary>The fireball thrower: it keeps its distance, winds up, and throws at where the player stands.</summary>
public sealed class EnemyBossController_Huoqiu : SpecialEnemyControllerBase
{
    private static readonly Wait WindUp = Wait.Seconds(0.6f), FollowThrough = Wait.Seconds(0.4f);

    public Template<BulletBehavior> bulletPrefab;
    public AudioObject shootAudio = new();
    public float attackRate;

    private bool skilling;
    private float timer;

    public override void OnUpdate(float deltaTime)
    {
        if (skilling) return;
        if ((timer += deltaTime) > attackRate && IsInScreen(0))
        {
            (timer, skilling) = (0, true);
            Run(Throw());
        }
        else FollowPlayerKeepDistance();
    }

    protected override void DropSkill()
    {
        // A stopped Throw never reaches its last lines, so skilling is cleared here, or the boss
        // would stay idle in its next life.
        base.DropSkill();
        (timer, skilling) = (0, false);
    }

    private IEnumerator<Wait?> Throw()
    {
        StandStill();
        Looks.SetAnimState("Attack");
        yield return WindUp;

        // Drops any speed picked up during the wait, as OnUpdate is not holding the boss still.
        StandStill();
        var fireball = GameManager.instance.poolManager.GetObjectWithCompont(bulletPrefab, null);
        shootAudio.Play();
        (fireball.prefab, fireball.Position, fireball.Object.Right) = (bulletPrefab, Position, ToPlayer);
        fireball.Init();
        yield return FollowThrough;

        StandStill();
        skilling = false;
        Looks.SetAnimState(ActorRenderer.AnimState.Run);
    }
}
