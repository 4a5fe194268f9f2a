/*
 * Walks the text from the front and appends styled letters to the caller's list. At an opening
 * bracket, TryReadPair has Restyle judge the tag, finds the matching close and hands the inside
 * back to Read in the new style, so pairs nest by recursion. A failed pair consumes nothing, and
 * Read then takes the bracket as a plain character.
 */
using System.Globalization;
using System.Text;

namespace Quellmarsh.Engine;

/// <summary>Reads <c>b</c>, <c>color=#rrggbb</c> and <c>size=40</c> tags. What is not a well-formed pair stays text.</summary>
internal static class Markup
{
    private const float LargestSize = 500;

    public static void Read(ReadOnlySpan<char> text, TextStyle style, bool hasTags, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (hasTags && text[0] == '<' && TryReadPair(ref text, style, letters)) continue;
            // Broken UTF-16 decodes to a replacement character with a length of at least 1, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            text = text[length..];
            if (character.Value == '\t') character = new Rune(' ');
            // Other control characters are dropped, so a carriage return with a line feed leaves
            // one line break.
            if (character.Value == '\n' || !Rune.IsControl(character)) letters.Add(new Letter(character, style));
        }
    }

    private static bool TryReadPair(ref ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        int tagEnd = text.IndexOf('>') + 1;
        if (tagEnd == 0 || Restyle(text[..tagEnd], ref style) is not var (opening, closing)) return false;
        var rest = text[tagEnd..];
        for (int i = 0, depth = 1; i < rest.Length; i++)
        {
            // With one bold pair inside another, depth goes 2, 1, 0, so the outer opening meets
            // the outer closing.
            if (rest[i..].StartsWith(opening)) depth++;
            if (!rest[i..].StartsWith(closing) || --depth > 0) continue;
            Read(rest[..i], style, true, letters);
            text = rest[(i + closing.Length)..];
            return true;
        }
        return false;
    }

    private static (string Opening, string Closing)? Restyle(ReadOnlySpan<char> tag, ref TextStyle style)
    {
        var value = tag[(tag.IndexOf('=') + 1)..^1];
        if (tag is "<b>")
        {
            style = style with { Bold = true };
            return ("<b>", "</b>");
        }
        if (tag.StartsWith("<color=") && Color.TryParse(value, out var color))
        {
            style = style with { Color = color };
            return ("<color=", "</color>");
        }
        if (tag.StartsWith("<size=") && float.TryParse(value, CultureInfo.InvariantCulture, out float size)
            && size is > 0 and <= LargestSize)
        {
            style = style with { Size = size };
            return ("<size=", "</size>");
        }
        return null;
    }
}
