namespace Quellmarsh.Engine;

/// <summary>A textured quad that straight cuts turn into a convex polygon.</summary>
internal sealed class Polygon
{
    private const int MostCorners = 16;

    // A corner is its position in x and y and its texture coordinates in z and w, so that a cut interpolates both.
    private Vector4[] corners = new Vector4[MostCorners];
    private Vector4[] spare = new Vector4[MostCorners];
    private int count;

    public void Reset(in Rect box, in Rect uv)
    {
        corners[0] = new Vector4(box.Min.X, box.Min.Y, uv.Min.X, uv.Min.Y);
        corners[1] = new Vector4(box.Max.X, box.Min.Y, uv.Max.X, uv.Min.Y);
        corners[2] = new Vector4(box.Max.X, box.Max.Y, uv.Max.X, uv.Max.Y);
        corners[3] = new Vector4(box.Min.X, box.Max.Y, uv.Min.X, uv.Max.Y);
        count = 4;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        foreach (ref var corner in corners.AsSpan(0, count))
            corner = new Vector4(Vector2.Transform(corner.AsVector2(), matrix), corner.Z, corner.W);
    }

    public void Keep(HalfPlane side)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Vector4 from = corners[i], to = corners[(i + 1) % count];
            float fromDepth = side.Depth(from.AsVector2()), toDepth = side.Depth(to.AsVector2());
            if (fromDepth >= 0) spare[kept++] = from;
            if (fromDepth * toDepth < 0) spare[kept++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        (corners, spare, count) = (spare, corners, kept);
    }

    public void Keep(in Rect area)
    {
        Vector4 low = corners[0], high = low;
        foreach (var corner in corners.AsSpan(0, count)) (low, high) = (Vector4.Min(low, corner), Vector4.Max(high, corner));
        var bounds = new Rect(low.AsVector2(), high.AsVector2());
        var shown = bounds.Within(area);
        if (shown.Width <= 0 || shown.Height <= 0) count = 0;
        if (count == 0 || shown == bounds) return;

        Keep(new HalfPlane(area.Min, Vector2.UnitX));
        Keep(new HalfPlane(area.Min, Vector2.UnitY));
        Keep(new HalfPlane(area.Max, -Vector2.UnitX));
        Keep(new HalfPlane(area.Max, -Vector2.UnitY));
    }

    /// <summary>Adds it as a fan of quads; the last may be a triangle with a doubled corner.</summary>
    public void AddTo(DrawList list, Paint paint)
    {
        for (int first = 1; first + 1 < count; first += 2)
        {
            var quad = list.AddQuad();
            for (int i = 0; i < 4; i++)
            {
                var corner = corners[i == 0 ? 0 : Math.Min(first + i - 1, count - 1)];
                quad[i] = new Vertex(new Vector3(corner.X, corner.Y, 0), new Vector2(corner.Z, corner.W), paint);
            }
        }
    }
}

/// <summary>The side of a line through a point that <paramref name="Inward"/> points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    public float Depth(Vector2 point) => Vector2.Dot(point - Point, Inward);
}
