using System.Text;

namespace Quellmarsh.Engine;

/// <summary>One character of a text with its style. Lengths are in canvas units, before any shrinking.</summary>
internal record struct Letter(Rune Character, TextStyle Style)
{
    public float Advance { get; set; }

    /// <summary>Where it starts on its baseline in the label's rectangle, once it is set.</summary>
    public Vector2 Pen { get; set; }
}

/// <param name="Color">Null for the label's own.</param>
internal readonly record struct TextStyle(float Size, bool Bold, Color? Color = null);
