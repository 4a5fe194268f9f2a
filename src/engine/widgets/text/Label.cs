using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>Shows a text in its rectangle. It wraps, and then shrinks until it fits, so it is never cut off.</summary>
public sealed partial class Label : WidgetPart
{
    // The face's own space is so narrow that outlines and whole pixels would run words together.
    private const float NarrowestSpace = 0.28f;

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? text = "";

    // What the cached letters, height and lines were made for.
    private (float Size, bool Bold, bool Markup, float Spacing, int Glyphs)? readFor;
    private float? measuredFor;
    private (Rect Area, Anchor Alignment, bool Wraps, bool Shrinks)? setFor;
    private Vector2 preferred;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float Size { get; set; } = 32;
    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.White;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Anchor Alignment { get; set; } = Anchor.Center;
    public float LineSpacing { get; set; } = 1;
    public bool Wraps { get; set; } = true;
    public bool Shrinks { get; set; } = true;

    /// <summary>Whether bold, colour and size tags are read. Switch it off for text that comes from outside.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(Read().Letters.Select(letter => letter.Character));

    /// <summary>Its width without wrapping, and its height at the width that it has.</summary>
    public Vector2 PreferredSize => Measure(Widget.Width);

    /// <summary>The fraction of its size at which it shows: below 1 when it had to shrink.</summary>
    public float FitScale => Set(Widget.LocalRect).Scale;

    /// <summary>Whether it reaches past its rectangle after all.</summary>
    public bool Overflows => Set(Widget.LocalRect).Overflows;

    public int LineCount => Set(Widget.LocalRect).LineCount;

    /// <summary>The upright rectangle around its letters in canvas units, each line as high as its font size.</summary>
    public Rect TextBounds => Widget.BoundsOf(Set(Widget.LocalRect).Inked);

    /// <summary>Sets the text without allocating, for counters and clocks.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (characters.Length < value.Length) characters = new char[Math.Max(value.Length * 2, 16)];
        value.CopyTo(characters);
        (length, text, readFor) = (value.Length, null, null);
    }

    /// <summary>Where a caret stands in its rectangle after so many characters of a single line.</summary>
    internal float CaretAt(int count)
    {
        var letters = Set(Widget.LocalRect).Letters;
        if (letters.Count == 0) return Widget.Area.At(Alignment.Fraction()).X;
        return count < letters.Count ? letters[count].Pen.X : letters[^1].Pen.X + letters[^1].Advance * block.Scale;
    }

    internal override float Measure(int axis) => Measure(Widget.Area.Width)[axis];

    private Vector2 Measure(float width)
    {
        Read();
        if (!Wraps) width = float.PositiveInfinity;
        if (measuredFor is null) preferred.X = block.Break(float.PositiveInfinity).X;
        if (measuredFor != width) preferred.Y = block.Break(width).Y;
        measuredFor = width;
        return preferred;
    }

    private TextBlock Read()
    {
        var glyphs = Stage.Host.Glyphs;
        var wanted = (Size, Bold, Markup, LineSpacing, glyphs.Generation);
        if (readFor == wanted) return block;
        (readFor, measuredFor, setFor, block.LineSpacing) = (wanted, null, null, LineSpacing);

        var letters = block.Letters;
        letters.Clear();
        Engine.Markup.Read(characters.AsSpan(0, length), new TextStyle(Size, Bold), Markup, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
        {
            float advance = letter.Character.Value == '\n' ? 0 : glyphs.Advance(letter.Character, letter.Style.Bold);
            letter.Advance = (letter.Character.Value == ' ' ? MathF.Max(advance, NarrowestSpace) : advance) * letter.Style.Size;
        }
        return block;
    }

    private TextBlock Set(Rect area)
    {
        Read();
        var wanted = (area, Alignment, Wraps, Shrinks);
        if (setFor == wanted) return block;
        (setFor, rasterisedFor) = (wanted, null);
        block.Set(area, Alignment, Wraps, Shrinks);
        return block;
    }
}
