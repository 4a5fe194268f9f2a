namespace Quellmarsh.Engine;

/// <summary>The nine notable points of a rectangle: where something is placed, or how it is aligned.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Distances inward from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}

/// <summary>Anchors and axes as numbers.</summary>
public static class Anchors
{
    /// <summary>From (0, 0) at the lower left corner to (1, 1).</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    internal static bool Has(this Axes axes, int axis) => ((int)axes >> axis & 1) != 0;
}
