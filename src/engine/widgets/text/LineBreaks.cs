using System.Text;

namespace Quellmarsh.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const int FirstWideCharacter = 0x2E80;
    private const string NeverFirst = "!%),.:;?]}’”…、。〉》」』】〕・ー々"
        + "ぁぃぅぇぉっゃゅょァィゥェォッャュョ！％），．：；？］｝～";
    private const string NeverLast = "([{‘“〈《「『【〔（［｛+-";

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\n' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsAmong(NeverFirst, after)) return false;
        if (IsSpace(before) || before.Value == '-' && Rune.IsLetter(after)) return true;
        return !IsAmong(NeverLast, before) && (before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter);
    }

    private static bool IsAmong(string characters, Rune character) =>
        character.IsBmp && characters.Contains((char)character.Value);
}
