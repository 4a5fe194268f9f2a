/*
 * Waits on tickClock, strikes once through Strike and then removes itself. If the strike kills,
 * Spread doses nearby enemies, whose own buffs then run the same course; infectCount limits how
 * long this goes on.
 */
namespace Quellmarsh.Game;

/// <summary>Strikes once, after a delay, and spreads to the neighbours if that kills.</summary>
public sealed class PoisonBuff(ActorBase actor) : BuffBase(actor)
{
    private const float attackTime = 3;
    private const float damageScaleForEnemy = 10;
    private const float range = 2.5f;
    private const int infectCountMax = 3;
    private const int MostInfected = 10;

    private float tickClock;

    /// <summary>
    /// Counts the doses received from dying neighbours, even those that Add ignored. It outlasts
    /// Remove, and at 3 the actor's death spreads nothing more.
    /// </summary>
    public int infectCount { get; private set; }

    /// <summary>Poison has its own duration, and a second dose changes nothing.</summary>
    public override void Add(float t)
    {
        if (IsActive()) return;
        EnableEffect();
        (timer, tickClock) = (attackTime, 0);
    }

    public void AddInfectCount() => infectCount++;

    public void ResetInfectCount() => infectCount = 0;

    public override void OnUpdate(float deltaTime)
    {
        // Fires on the first frame past 3 seconds.
        if (!IsActive() || (tickClock += deltaTime) <= attackTime) return;
        tickClock = 0;
        bool killed = Strike(damageScaleForEnemy).isKill;
        Assets.posionDamageAudio.Play();
        if (killed && infectCount < infectCountMax) Spread();
        Remove();
    }

    /// <summary>
    /// Leaves timer at 3 as a mere sign of being active; counted down, it would run out before the
    /// strike.
    /// </summary>
    public override void RefreshRemoveTime(float deltaTime) { }

    public override void Reset()
    {
        base.Reset();
        ResetInfectCount();
    }

    public override Template? GetEfx() => Assets.poisonBuff;

    public override Template? GetBreak() => Assets.poisonBuffBreak;

    public override Color GetActorBuffColor() => new(0.7f, 1, 0.65f);

    private void Spread()
    {
        var scratch = GameManager.instance.poolManagerForClassList;
        var hits = scratch.Get_RaycastHit(MostInfected);
        // The sweep is only 0.1 long, so it finds what lies within about 2.5 of the actor, at most
        // 10 hits.
        int count = actor.Stage.Physics.SweepSphere(
            actor.Position, range, Space.Up * 0.1f, Assets.actorLayer, hits.AsSpan(0, MostInfected));
        foreach (var hit in hits.AsSpan(0, count))
        {
            // Nobody steps breakable scenery, which would stay poisoned for ever.
            if (hit.Collider.Object.Find<EnemyActor>() is not { } neighbour) continue;
            neighbour.poisonBuff.Add(attackTime);
            neighbour.poisonBuff.AddInfectCount();
        }
        // Goes back only after the loop, which still reads from the array.
        scratch.Recycle_RaycastHit(hits);
    }
}
