namespace Quellmarsh.Engine;

/// <summary>Moves the bodies, reports trigger contacts, and answers what is where.</summary>
public sealed class Physics
{
    public const float TriggerReach = 0.5f;

    private readonly Schedule schedule;
    private readonly ColliderGrid?[] grids = new ColliderGrid?[32];
    private readonly List<SphereCollider> visitors = [];
    private readonly Crowd crowd = new();
    private readonly Collider[] nearVisitor = new Collider[256];
    private Collider[] swept = [];

    // The body of each disc in the crowd, in the order of adding.
    private int[] crowded = new int[256];

    internal Physics(Schedule schedule) => this.schedule = schedule;

    /// <summary>
    /// Fills <paramref name="results"/> with the enabled colliders that touch the area now, roughly from its middle outward and
    /// in a repeatable order, and returns how many there are. Bit n of the mask selects layer n.
    /// </summary>
    public int Overlap(in Footprint area, int layerMask, Span<Collider> results)
    {
        int count = 0;
        for (uint left = (uint)layerMask; left != 0; left &= left - 1)
            count += grids[BitOperations.TrailingZeroCount(left)]?.Find(area, results[count..]) ?? 0;
        return count;
    }

    /// <summary>Like <see cref="Overlap"/>, for what a sphere meets on its way.</summary>
    public int SweepSphere(Vector3 start, float radius, Vector3 travel, int layerMask, Span<RayHit> results)
    {
        if (swept.Length < results.Length) swept = new Collider[results.Length];
        int count = Overlap(Footprint.Sweep(start, radius, travel), layerMask, swept.AsSpan(0, results.Length));
        for (int i = 0; i < count; i++) results[i] = new RayHit(swept[i]);
        return count;
    }

    internal ColliderGrid GridOf(int layer) => grids[layer] ??= new ColliderGrid();

    internal void Add(SphereCollider collider)
    {
        if (collider.SetsOffTriggers) visitors.Add(collider);
        if (collider.Layer == 0) return;
        GridOf(collider.Layer).Add(collider);
        collider.Object.Track(collider);
    }

    internal void Remove(SphereCollider collider)
    {
        if (collider.SetsOffTriggers) visitors.Remove(collider);
        if (collider.Slot < 0) return;
        GridOf(collider.Layer).Remove(collider);
        collider.Object.Track(null);
    }

    internal void Step(float seconds)
    {
        MoveBodies(seconds);
        for (int i = 0; i < visitors.Count; i++) ReportToTriggers(visitors[i]);
    }

    /// <summary>Keeps the lists of moves short on layers that nobody searches.</summary>
    internal void CatchUp()
    {
        foreach (var grid in grids) grid?.CatchUp();
    }

    private void MoveBodies(float seconds)
    {
        var bodies = schedule.Bodies.Members;
        crowd.Clear();
        int count = 0;
        for (int i = 0; i < bodies.Length; i++)
        {
            // The objects that the bodies move are asked for later than the bodies, which must have arrived first.
            Prefetch.After(bodies, i);
            Prefetch.Object(Prefetch.Halfway(bodies, i)?.Object);
            var body = bodies[i];
            if (!body.IsLive) continue;
            var velocity = body.Velocity.Flat();
            if (body.Outline is { IsLive: true, IsTrigger: false } outline)
            {
                crowd.Add(new Crowd.Disc
                {
                    Position = Footprint.OnGround(body.Position + velocity * seconds),
                    Velocity = Footprint.OnGround(velocity),
                    Radius = outline.WorldRadius,
                    Give = body.Immovable ? 0 : 1 / body.Mass,
                });
                if (count == crowded.Length) Array.Resize(ref crowded, count * 2);
                crowded[count++] = i;
            }
            else if (velocity != Vector3.Zero) body.Position += velocity * seconds;
        }

        crowd.Separate();
        var discs = crowd.Discs;
        for (int i = 0; i < discs.Length; i++)
        {
            ref readonly var disc = ref discs[i];
            if (i + Prefetch.Ahead < discs.Length) Prefetch.Object(bodies[crowded[i + Prefetch.Ahead]]);
            if (i + Prefetch.Ahead / 2 < discs.Length && bodies[crowded[i + Prefetch.Ahead / 2]] is var soon)
            {
                Prefetch.Object(soon.Object);
                Prefetch.Object(soon.Outline);
            }
            var body = bodies[crowded[i]];
            body.Position = new Vector3(disc.Position.X, body.Position.Y, disc.Position.Y);
            body.Velocity = new Vector3(disc.Velocity.X, 0, disc.Velocity.Y);
        }
    }

    private void ReportToTriggers(SphereCollider visitor)
    {
        var area = visitor.Footprint;
        int count = Overlap(Footprint.Circle(visitor.WorldCenter, visitor.WorldRadius + TriggerReach), ~0, nearVisitor);
        foreach (var carrier in nearVisitor.AsSpan(0, count))
            if (carrier is SphereCollider { Trigger: { IsLive: true } trigger } && visitor.IsLive
                && area.Touches(Footprint.OnGround(trigger.WorldCenter), trigger.WorldRadius))
                trigger.Report(visitor);

        // A scene that has gone must not be kept by the last that it left here.
        Array.Clear(nearVisitor, 0, count);
    }
}
