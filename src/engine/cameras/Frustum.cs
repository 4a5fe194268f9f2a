namespace Quellmarsh.Engine;

/// <summary>The four sides of a camera's view, facing inward.</summary>
internal readonly struct Frustum
{
    // Each holds one coefficient of all four planes, so that one test covers them together.
    private readonly Vector4 x, y, z, offset;

    public Frustum(in Matrix4x4 toClipSpace)
    {
        var m = toClipSpace;
        (x, y, z, offset) = (Sides(m.X), Sides(m.Y), Sides(m.Z), Sides(m.W));
        var length = Vector4.SquareRoot(x * x + y * y + z * z);
        (x, y, z, offset) = (x / length, y / length, z / length, offset / length);

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    public bool Touches(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(x * center.X + y * center.Y + z * center.Z + offset, new Vector4(-radius));
}
