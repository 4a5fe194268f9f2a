using System.Runtime.CompilerServices;

namespace Quellmarsh.Engine;

/// <summary>An area of the ground: a turned box, grown by a radius. A circle is such a box without size.</summary>
public readonly struct Footprint
{
    private readonly Vector2 right;
    private readonly Vector2 halfSize;
    private readonly float radius;

    private Footprint(Vector3 center, Vector3 right, Vector2 halfSize, float radius)
    {
        var direction = OnGround(right).Normalized();
        Center = OnGround(center);
        this.right = direction == Vector2.Zero ? Vector2.UnitX : direction;
        this.halfSize = Vector2.Abs(halfSize);
        this.radius = MathF.Abs(radius);
    }

    /// <summary>Its middle, as x and z.</summary>
    internal Vector2 Center { get; }

    /// <summary>How far it reaches from its middle along x and z.</summary>
    internal Vector2 Reach =>
        Vector2.Abs(right) * halfSize.X + Vector2.Abs(new Vector2(right.Y, right.X)) * halfSize.Y + new Vector2(radius);

    public static Footprint Circle(Vector3 center, float radius) => new(center, Space.Right, Vector2.Zero, radius);

    public static Footprint Box(Vector3 center, Vector3 halfExtents, Vector3 right) => new(center, right, OnGround(halfExtents), 0);

    /// <summary>What a sphere passes over on its way.</summary>
    public static Footprint Sweep(Vector3 start, float radius, Vector3 travel) =>
        new(start + travel / 2, travel, new Vector2(travel.Flat().Length() / 2, 0), radius);

    internal static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Touches(Vector2 circleCenter, float circleRadius)
    {
        var apart = circleCenter - Center;
        var local = new Vector2(apart.X * right.X + apart.Y * right.Y, apart.Y * right.X - apart.X * right.Y);
        var outside = Vector2.MaxNative(Vector2.Abs(local) - halfSize, Vector2.Zero);
        return outside.LengthSquared() <= (radius + circleRadius) * (radius + circleRadius);
    }
}

/// <summary>One result of a sweep.</summary>
public readonly record struct RayHit(Collider Collider);
