namespace Quellmarsh.Engine;

/// <summary>An upright rectangle. Y runs upward, so <see cref="Min"/> is the lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at a fraction of it, from (0, 0) at the lower left corner to (1, 1).</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>What becomes of it when one rectangle is stretched onto another.</summary>
    public Rect Mapped(Rect from, Rect to) => new(to.At((Min - from.Min) / from.Size), to.At((Max - from.Min) / from.Size));

    /// <summary>The part of it that lies in another. Where they do not meet, its size is negative.</summary>
    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
}
