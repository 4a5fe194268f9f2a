namespace Quellmarsh.Engine;

/// <summary>
/// A picture on a page of the atlas. Its measures are in art units (the units of its drawing), with y upward from the lower
/// left corner of the drawing's canvas.
/// </summary>
public sealed class Sprite
{
    /// <summary>So many art units make one unit of the world. In the interface an art unit is an interface unit.</summary>
    public const float UnitsPerWorldUnit = 128;

    public required string Name { get; init; }
    public required int Page { get; init; }

    /// <summary>The texture coordinates of the lower left (<c>Min</c>) and upper right (<c>Max</c>) corner of the box.</summary>
    public required Rect Uv { get; init; }

    /// <summary>The part that holds pixels. Empty margins are trimmed, and a moving frame may reach past the canvas.</summary>
    public required Rect Box { get; init; }

    /// <summary>The size of the canvas.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point of the canvas that stands at its object's position in the world.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>The left, bottom, right and top borders that keep their size when the picture is stretched.</summary>
    public Vector4 Slice { get; init; }

    public IReadOnlyDictionary<string, Flipbook> Flipbooks { get; init; } =
        System.Collections.ObjectModel.ReadOnlyDictionary<string, Flipbook>.Empty;
}

/// <summary>One baked motion of a picture. Every frame has the picture's canvas and pivot.</summary>
public sealed record Flipbook(Sprite[] Frames, float Seconds, bool Loops);
