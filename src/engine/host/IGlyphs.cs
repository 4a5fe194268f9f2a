using System.Text;

namespace Quellmarsh.Engine;

/// <summary>Measures characters and puts their pictures on a page of the atlas.</summary>
public interface IGlyphs
{
    /// <summary>Chinese and Japanese share characters but not their shapes, so the face follows the language.</summary>
    Script Script { get; set; }

    /// <summary>Changes when the glyphs handed out so far are no longer valid.</summary>
    int Generation { get; }

    /// <summary>How far the character moves the pen, as a fraction of the font size.</summary>
    float Advance(Rune character, bool bold);

    /// <summary>The character in white, grown by <paramref name="outline"/> pixels. Null when it has no ink.</summary>
    Glyph? Get(Rune character, bool bold, int pixelSize, int outline);
}

public enum Script
{
    /// <summary>Narrow punctuation. Chinese characters among it take their simplified shapes.</summary>
    Latin,

    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
}

/// <param name="Box">In pixels from the pen's place on the baseline, y upward.</param>
public readonly record struct Glyph(int Page, Rect Uv, Rect Box);
