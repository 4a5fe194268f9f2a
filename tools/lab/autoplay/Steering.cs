namespace Quellmarsh.Lab;

/// <summary>Chooses where to run: clear of what is coming, out of thick crowds, toward loot, and otherwise up to the fight.</summary>
internal sealed class Steering
{
    private const int Directions = 16;
    private const float OwnRadius = 0.35f;
    private const float LookAheadSeconds = 0.7f;

    /// <summary>Short weapons reach about this far, so it does not run from what is farther.</summary>
    private const float FightingDistance = 1.7f;

    private static readonly Vector2[] Choices =
        [Vector2.Zero, .. Enumerable.Range(0, Directions).Select(i => Expand.RotateAngle(Vector2.UnitY, 360f * i / Directions))];

    private Vector2 last;

    public Vector2 Choose(Sight sight)
    {
        var wish = Wish(sight);
        last = Choices.MaxBy(way => Vector2.Dot(way, wish) + 0.15f * Vector2.Dot(way, last) - Danger(sight, way));
        return sight.Reversed ? -last : last;
    }

    private static Vector2 Wish(Sight sight)
    {
        var (goal, pull) = (Vector2.Zero, 0f);
        foreach (var (place, worth) in sight.Loot) Consider(place, worth);
        foreach (var threat in sight.Threats)
            if (threat.IsEnemy && threat.Place.Length() > FightingDistance) Consider(threat.Place, threat.Radius * 2);
        return goal.Normalized() * Math.Clamp(pull * 2, 0.5f, 2);

        void Consider(Vector2 place, float worth)
        {
            float attraction = worth / (place.Length() + 0.5f);
            if (attraction > pull) (goal, pull) = (place, attraction);
        }
    }

    private static float Danger(Sight sight, Vector2 way)
    {
        float danger = 0;
        foreach (var (place, velocity, radius, _) in sight.Threats)
        {
            // How near it comes, and how soon, if both keep going.
            var closing = velocity - way * sight.OwnSpeed;
            float when = Math.Clamp(-Vector2.Dot(place, closing) / (closing.LengthSquared() + 0.001f), 0.1f, LookAheadSeconds);
            float gap = (place + closing * when).Length() - radius - OwnRadius;
            if (gap < 1) danger += 0.9f * MathF.Exp(-5 * gap) / (when + 0.1f);

            // A way that is clear for now may still lead into the thick of it.
            float fromAhead = Vector2.DistanceSquared(place, way * 2.5f);
            if (fromAhead < 9) danger += 0.012f * (9 - fromAhead);
        }
        return danger;
    }
}
