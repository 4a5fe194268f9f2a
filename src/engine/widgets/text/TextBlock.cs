namespace Quellmarsh.Engine;

/// <summary>A text broken into lines and set in a rectangle.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of a line and of a capital letter, as fractions of the font size.</summary>
    public const float LineHeight = 1.25f, CapHeight = 0.73f;

    private const float Slack = 0.01f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.25f;

    // A long word is broken only when shrinking this far does not make it fit.
    private const float SmallestScaleForWholeWords = 0.65f;

    // A last line of one or two letters reads as a stray, so the lines are narrowed, by as little as it takes, to give it more.
    private const int FewestOnLastLine = 3;
    private const float NarrowingStep = 0.97f;
    private const float NarrowestForStray = 0.7f;

    private readonly List<Line> lines = [];
    private bool brokeWord;

    private readonly record struct Line(int Start, int End, float Width, float FontSize);

    public List<Letter> Letters { get; } = [];
    public float LineSpacing { get; set; } = 1;
    public float Scale { get; private set; } = 1;
    public bool Overflows { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Where the letters stand after <see cref="Set"/>, each line as high as its font size.</summary>
    public Rect Inked { get; private set; }

    /// <summary>Breaks it into lines no wider than this, and gives the room that they take.</summary>
    public Vector2 Break(float width)
    {
        lines.Clear();
        brokeWord = false;
        var size = Vector2.Zero;
        for (int start = 0; start < Letters.Count; start = lines[^1].End)
        {
            var line = TakeLine(start, width + Slack);
            size.X = MathF.Max(size.X, line.Width);
            size.Y += line.FontSize * LineHeight * (lines.Count == 0 ? 1 : LineSpacing);
            lines.Add(line);
        }
        return size;
    }

    /// <summary>Gives every letter its place in the rectangle, at the largest scale that fits if it may shrink.</summary>
    public void Set(Rect area, Anchor alignment, bool wraps, bool shrinks)
    {
        Vector2 size;
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            size = Break(wraps ? area.Width / Scale : float.PositiveInfinity) * Scale;

            // The gap above the first line and below the last holds no ink, so it may reach past the rectangle.
            float gap = lines.Count == 0 ? 0 : lines[0].FontSize * Scale * (LineHeight - 1);
            Overflows = size.X > area.Width + Slack || size.Y - gap > area.Height + Slack;
            bool wantsSmaller = Overflows ? Scale > SmallestScale : brokeWord && Scale > SmallestScaleForWholeWords;
            if (!shrinks || !wantsSmaller) break;
        }
        if (wraps && !Overflows) size = TakeInStray(area.Width / Scale, size / Scale) * Scale;
        LineCount = lines.Count;
        PlaceLetters(area, alignment.Fraction(), size.Y);
    }

    /// <summary>Breaks it again a little narrower when its last line is a stray, if that keeps the lines and their words.</summary>
    private Vector2 TakeInStray(float width, Vector2 size)
    {
        if (lines.Count < 2 || !IsStray(lines[^1])) return size;
        int count = lines.Count;
        for (float narrower = width * NarrowingStep; narrower >= width * NarrowestForStray; narrower *= NarrowingStep)
        {
            var narrowed = Break(narrower);
            if (lines.Count != count || brokeWord || narrowed.Y > size.Y) break;
            if (!IsStray(lines[^1])) return narrowed;
        }
        return Break(width);
    }

    // One that follows a line break of the text's own is a paragraph of its own.
    private bool IsStray(Line line)
    {
        if (Letters[line.Start - 1].Character.Value == '\n') return false;
        int shown = 0;
        for (int i = line.Start; i < line.End; i++) shown += LineBreaks.IsSpace(Letters[i].Character) ? 0 : 1;
        return shown < FewestOnLastLine;
    }

    private void PlaceLetters(Rect area, Vector2 alignment, float height)
    {
        float bottom = area.Min.Y + (area.Height - height) * alignment.Y + height;
        var inked = new Rect(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var line in lines)
        {
            float fontSize = line.FontSize * Scale;
            bottom -= fontSize * LineHeight * (line.Start == 0 ? 1 : LineSpacing);
            var pen = new Vector2(
                area.Min.X + (area.Width - line.Width * Scale) * alignment.X, bottom + fontSize * (LineHeight - CapHeight) / 2);
            if (line.Width > 0)
            {
                var em = new Rect(pen.X, bottom + fontSize * (LineHeight - 1) / 2, line.Width * Scale, fontSize);
                inked = new Rect(Vector2.Min(inked.Min, em.Min), Vector2.Max(inked.Max, em.Max));
            }
            for (int i = line.Start; i < line.End; i++)
            {
                Letters[i] = Letters[i] with { Pen = pen };
                pen.X += Letters[i].Advance * Scale;
            }
        }
        Inked = inked.Width >= 0 ? inked : default;
    }

    private Line TakeLine(int start, float limit)
    {
        Line line = new(start, start, 0, 0), atLastBreak = line;
        float pen = 0;
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            bool isSpace = LineBreaks.IsSpace(letter.Character);
            if (i > start && LineBreaks.AllowedBetween(Letters[i - 1].Character, letter.Character)) atLastBreak = line;
            pen += letter.Advance;
            if (pen > limit && !isSpace && i > start)
            {
                if (atLastBreak.End > start) return atLastBreak;
                brokeWord = true;
                break;
            }
            line = new Line(start, i + 1, isSpace ? line.Width : pen, MathF.Max(line.FontSize, letter.Style.Size));
            if (letter.Character.Value == '\n') break;
        }
        return line;
    }
}
