/*
 * Turns the letters that the text block has set into glyph quads. AfterLayout picks the density;
 * Paint then sets the block, refills the two glyph lists if the density, the outline width or the
 * setting has changed, and draws them. The lists are in glyph pixels, so Paint scales by 1 /
 * density to get back to canvas units.
 */
namespace Quellmarsh.Engine;

// Glyphs are made at the size that they have on the screen and stand on whole pixels, which keeps text sharp. While the
// label's scale is changing they are stretched instead, or a tween would fill the atlas with every size on its way.
public sealed partial class Label
{
    private const int FramesToSettle = 3;

    private readonly List<(Glyph Glyph, Color? Color)> fills = [];
    private readonly List<Glyph> outlines = [];
    private (float Density, float OutlineWidth)? rasterisedFor;
    private float lastDensity;
    private int steadyFrames;

    /// <summary>The pixels a unit at which its glyphs are made.</summary>
    private float density;

    internal override void AfterLayout()
    {
        float unscaled = Stage.Ui.PixelsPerUnit;
        float shown = MathF.Abs(Object.Scale.Y) * unscaled;
        // The frame of a change counts 0, so a new scale is adopted on its fourth frame in a row.
        steadyFrames = shown == lastDensity ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        lastDensity = shown;
        // Until then a growing label is lifted at least to the unscaled density; one that settled
        // at scale 0.1 would otherwise be stretched tenfold on its way to 1.
        if (steadyFrames == FramesToSettle) density = shown;
        else if (density == 0) density = MathF.Max(shown, unscaled);
        else if (shown > density) density = MathF.Max(density, unscaled);
    }

    internal override void Paint(WidgetPainter painter)
    {
        if (length == 0 || Color.A <= 0 || density == 0) return;
        // Must come before the test below, since a new setting clears rasterisedFor.
        Set(Widget.Area);
        if (rasterisedFor != (density, OutlineWidth)) Rasterise();

        var toCanvas = Matrix3x2.CreateScale(1 / density) * painter.ToCanvas;
        if (density == lastDensity)
            toCanvas.Translation = Stage.Ui.ToUnits(Vector2.Round(Stage.Ui.ToPixels(toCanvas.Translation)));
        painter.ToCanvas = toCanvas;

        uint outline = painter.Pack(OutlineColor with { A = OutlineColor.A * Color.A }), own = painter.Pack(Color);
        // Outlines go first as a group, so that one letter's outline cannot cover its neighbour's
        // fill.
        foreach (var glyph in outlines) painter.Quad(glyph.Box, glyph.Uv, new Paint(outline, (byte)glyph.Page));
        foreach (var (glyph, color) in fills)
        {
            uint fill = color is { } tagged ? painter.Pack(tagged with { A = tagged.A * Color.A }) : own;
            painter.Quad(glyph.Box, glyph.Uv, new Paint(fill, (byte)glyph.Page));
        }
    }

    private void Rasterise()
    {
        rasterisedFor = (density, OutlineWidth);
        fills.Clear();
        outlines.Clear();
        foreach (var letter in block.Letters)
        {
            if (LineBreaks.IsSpace(letter.Character) || GlyphOf(letter, 0) is not { } fill) continue;
            fills.Add((fill, letter.Style.Color));
            if (OutlineWidth > 0 && GlyphOf(letter, ToPixels(OutlineWidth)) is { } outline) outlines.Add(outline);
        }
    }

    private Glyph? GlyphOf(in Letter letter, int outline)
    {
        var found = Stage.Host.Glyphs.Get(letter.Character, letter.Style.Bold, ToPixels(letter.Style.Size), outline);
        return found is { } glyph ? glyph with { Box = glyph.Box.Moved(Vector2.Round(letter.Pen * density)) } : null;
    }

    /// <summary>
    /// An outline of 0.2 units at scale 1 and density 2 rounds to 0 pixels and is raised to 1, as 0
    /// asks for the fill.
    /// </summary>
    private int ToPixels(float units) => Math.Max(1, (int)MathF.Round(units * block.Scale * density));
}
