/*
 * Counts the burn down first and then its own tick clock, so a burn that ends in this frame no
 * longer strikes.
 */
namespace Quellmarsh.Game;

/// <summary>Strikes every second for as long as it burns.</summary>
public sealed class FireBuff(ActorBase actor) : BuffBase(actor)
{
    private const float damageScaleForEnemy = 20;
    private const float rate = 1;

    private float tickClock;

    public override void OnUpdate(float deltaTime)
    {
        RefreshRemoveTime(deltaTime);
        // With the clock at zero and frames of 0.25 seconds, a 3-second burn strikes at 1.25 and
        // 2.5.
        if (!IsActive() || (tickClock += deltaTime) <= rate) return;
        tickClock = 0;
        Strike(damageScaleForEnemy);
        Assets.fireDamageAudio.Play();
    }

    public override void Reset()
    {
        base.Reset();
        tickClock = 0;
    }

    public override Template? GetEfx() => Assets.fireBuff;

    public override Template? GetBreak() => Assets.fireBuffBreak;

    public override Color GetActorBuffColor() => new(1, 0.7f, 0.65f);
}
