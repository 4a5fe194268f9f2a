/*
 * Draws characters as white shapes into the glyph pages and remembers where they lie. Get looks in
 * the cache and otherwise calls Draw, which takes the face from Letter, paints the glyph's path
 * and has Place find room for it. When the page is full, Place moves on to the next and empties
 * the cache; Generation then rises, which tells holders of earlier glyphs to ask again.
 */
using System.Text;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>Glyphs from the system's fonts, each drawn once for its size.</summary>
public sealed class SkiaGlyphs(GlyphPages pages) : IGlyphs
{
    private const int MeasuringSize = 256;
    private const int LargestSize = 400;
    private const int Padding = MipChain.Block;

    private readonly Faces faces = new();
    /// <summary>
    /// The advance is a share of the font size. Both values depend on the script, so its setter
    /// clears them.
    /// </summary>
    private readonly Dictionary<(Rune, bool Bold), (SKTypeface Face, float Advance)> letters = [];
    /// <summary>
    /// Null is remembered too, for characters that leave no ink, such as a space.
    /// </summary>
    private readonly Dictionary<(Rune, bool Bold, int Size, int Outline), Glyph?> glyphs = [];

    public Script Script
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            letters.Clear();
            Forget();
        }
    }

    public int Generation { get; private set; }

    public float Advance(Rune character, bool bold) => Letter(character, bold).Advance;

    /// <summary>Whether a face of the system has the character's own shape, rather than a box in its place.</summary>
    public bool Shapes(Rune character)
    {
        using var font = new SKFont(faces.For(character, Script, bold: false));
        return font.ContainsGlyph(character.Value);
    }

    public Glyph? Get(Rune character, bool bold, int pixelSize, int outline)
    {
        // Huge letters would fill the page within one frame, so they are stretched from smaller ones.
        if (pixelSize > LargestSize)
        {
            // At a size of 800 and an outline of 6, stretch is 2: the glyph is drawn at 400 with
            // an outline of 3, and its box is doubled while its uv stays.
            float stretch = (float)pixelSize / LargestSize;
            return Get(character, bold, LargestSize, (int)MathF.Round(outline / stretch)) is { } small
                ? small with { Box = new Rect(small.Box.Min * stretch, small.Box.Max * stretch) }
                : null;
        }
        var key = (character, bold, pixelSize, outline);
        // Draw may empty this cache on its way. The new glyph is stored after that, so it
        // survives.
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Draw(character, bold, pixelSize, outline);
    }

    private static SKFont Font(SKTypeface face, bool bold, int size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = bold && !face.IsBold,
    };

    /// <summary>
    /// Rounds up to whole blocks and adds the padding on both sides. If a block were 4, a length of
    /// 10 would give 12 + 8 = 20.
    /// </summary>
    private static int Padded(int length) => (length + MipChain.Block - 1) / MipChain.Block * MipChain.Block + 2 * Padding;

    private (SKTypeface Face, float Advance) Letter(Rune character, bool bold)
    {
        if (letters.TryGetValue((character, bold), out var letter)) return letter;
        var face = faces.For(character, Script, bold);
        using var font = Font(face, bold, MeasuringSize);
        return letters[(character, bold)] = (face, font.MeasureText(character.ToString()) / MeasuringSize);
    }

    private Glyph? Draw(Rune character, bool bold, int size, int outline)
    {
        if (size <= 0 || Rune.IsControl(character)) return null;
        using var font = Font(Letter(character, bold).Face, bold, size);
        using var path = font.GetGlyphPath(font.GetGlyph(character.Value));
        if (path is null || path.IsEmpty) return null;

        // Rounded outwards, so that no partly covered pixel at the edge is cut off.
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline, outline), outwards: true);
        var bitmap = new SKBitmap(MipChain.Format(Padded(ink.Width), Padded(ink.Height)));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round })
        {
            canvas.Clear();
            canvas.Translate(Padding - ink.Left, Padding - ink.Top);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline);
            // A stroke is centered on the path, so twice the width puts the whole outline outside
            // the letter. Skia draws a stroke of width 0 as a hairline, hence the condition.
            if (outline > 0) canvas.DrawPath(path, paint);
        }

        // One clear pixel all round lets the edge fade when the glyph is scaled or lies between pixels.
        var corner = Place(new MipChain(bitmap)) + new Vector2(Padding - 1);
        ink.Inflate(1, 1);
        Vector2 lowerLeft = corner + new Vector2(0, ink.Height), upperRight = corner + new Vector2(ink.Width, 0);
        var uv = new Rect(lowerLeft / pages.PageSize, upperRight / pages.PageSize);
        // Page is read after Place, which may have turned to another. Skia's y runs down from the
        // baseline and the box's runs up: ink from -20 to 5 gives a box that starts at -5 and is
        // 25 high.
        return new Glyph(pages.Page, uv, new Rect(ink.Left, -ink.Bottom, ink.Width, ink.Height));
    }

    private Vector2 Place(MipChain picture)
    {
        // The second attempt meets a page without shelves, where Add returns null only for a
        // picture taller than the page.
        if (pages.Add(picture) is { } corner) return corner;
        pages.StartOver();
        Forget();
        return pages.Add(picture)!.Value;
    }

    private void Forget()
    {
        glyphs.Clear();
        Generation++;
    }
}
