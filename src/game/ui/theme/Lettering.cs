/*
 * Defines the text styles that labels are built from, each preset being a property that makes a
 * fresh value, so varying one leaves the preset as it is.
 */
namespace Quellmarsh.Game;

/// <summary>A style of text. Vary one with <c>Lettering.Heading with { Color = Palette.Gold }</c>.</summary>
public readonly record struct Lettering(float Size, Color Color, float Outline = 0, Anchor Alignment = Anchor.Center)
{
    public static Lettering Title => new(58, Palette.Cream, 6);
    public static Lettering Heading => new(42, Palette.Cream, 4.5f);
    public static Lettering Button => new(34, Palette.Cream, 4);
    public static Lettering Tag => new(28, Palette.Cream, 3.5f);
    public static Lettering Message => new(40, Palette.Cream);
    public static Lettering Toast => new(34, Palette.Cream);
    public static Lettering Body => new(32, Palette.Soft);
    public static Lettering Caption => new(26, Palette.Muted);

    /// <summary>
    /// Keeps size, colour and outline, so it can be chained before a further change, as in
    /// Lettering.Body.Left with a new colour.
    /// </summary>
    public Lettering Left => this with { Alignment = Anchor.Left };
    public Lettering Right => this with { Alignment = Anchor.Right };
}
