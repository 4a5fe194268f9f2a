using System.Text;

namespace Quellmarsh.Engine;

/// <summary>One short bold line in its object's x-y plane, centred on the object.</summary>
public sealed class WorldText : Renderer
{
    // One size serves every distance, so that numbers in flight never ask for new glyphs.
    private const int PixelSize = 56;
    private const float CapHeight = 0.73f;

    // Both are kept in arrays of their own that only grow, so that a new line allocates nothing and drawing walks no list.
    private char[] characters = [];
    private int length;
    private Glyph[] glyphs = [];
    private int glyphCount;
    private float width;
    private int? shapedIn;

    /// <summary>The font size in the object's own units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Fattens every character by this fraction of the size. Behind a plain twin it makes an outline.</summary>
    public float Swell { get; set; }

    private int Outline => (int)(Swell * PixelSize);

    public string Text
    {
        get => new(characters, 0, length);
        set => SetText(value);
    }

    /// <summary>The length of the line in the object's own units.</summary>
    public float Width
    {
        get
        {
            Shape(Stage.Host.Glyphs);
            return width * Size / PixelSize;
        }
    }

    /// <summary>Takes a new line. The same line again keeps its shape.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length))) return;
        if (characters.Length < text.Length) characters = new char[text.Length];
        text.CopyTo(characters);
        length = text.Length;
        shapedIn = null;
    }

    /// <summary>Draws these characters in its size and swell ahead, so that the frame in which they first show need not.</summary>
    public void Prepare(ReadOnlySpan<char> characters)
    {
        foreach (char character in characters)
            if (Rune.TryCreate(character, out var rune)) Stage.Host.Glyphs.Get(rune, bold: true, PixelSize, Outline);
    }

    internal override bool IsInView(in Frustum view, Vector3 position) => ReachesIntoView(view, position, length * Size / 2);

    internal override void AskAhead() => Prefetch.Object(glyphs);

    internal override void Draw(DrawList list, Camera camera)
    {
        Shape(Stage.Host.Glyphs);
        var (right, up) = (Object.ScaledRight * (Size / PixelSize), Object.ScaledUp * (Size / PixelSize));
        var origin = Position - (right * width + up * (CapHeight * PixelSize)) / 2;
        foreach (ref readonly var glyph in glyphs.AsSpan(0, glyphCount))
            list.AddQuad(origin, right, up, glyph.Box, glyph.Uv, new Paint(PackedColor, (byte)glyph.Page));
    }

    private void Shape(IGlyphs font)
    {
        if (shapedIn == font.Generation) return;
        (shapedIn, width, glyphCount) = (font.Generation, 0, 0);
        if (glyphs.Length < length) glyphs = new Glyph[length];
        foreach (char character in characters.AsSpan(0, length))
        {
            if (!Rune.TryCreate(character, out var rune)) continue;
            var pen = new Vector2(width, 0);
            if (font.Get(rune, bold: true, PixelSize, Outline) is { } glyph)
                glyphs[glyphCount++] = glyph with { Box = new Rect(glyph.Box.Min + pen, glyph.Box.Max + pen) };
            width += font.Advance(rune, bold: true) * PixelSize;
        }
    }
}
