/*
 * Gives text layout its measurements when there is no font, working out each block from the
 * character's code and the pixel size.
 */
using System.Text;

namespace Quellmarsh.Headless;

/// <summary>Glyphs without a font: blocks about as wide as real characters.</summary>
public sealed class BlockGlyphs : IGlyphs
{
    private const int FirstWideCharacter = 0x2E80;

    public Script Script { get; set; }
    public int Generation => 0;

    public float Advance(Rune character, bool bold) => character.Value >= FirstWideCharacter ? 1 : 0.5f;

    /// <summary>
    /// At 32 pixels an "A" is 16 wide and 24 high.
    /// </summary>
    public Glyph? Get(Rune character, bool bold, int pixelSize, int outline) => Rune.IsWhiteSpace(character)
        ? null
        : new Glyph(0, default, new Rect(0, 0, Advance(character, bold) * pixelSize, 0.75f * pixelSize));
}
