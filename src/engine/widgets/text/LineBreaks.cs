using System.Text;

namespace Quellmarsh.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters, but not inside a word written in
/// katakana, which reads as torn in two.
/// </summary>
internal static class LineBreaks
{
    private const int FirstWideCharacter = 0x2E80;
    private const int FirstKatakana = 0x30A1, LastKatakana = 0x30FF, MiddleDot = 0x30FB;
    private const string NeverFirst = "!%),.:;?]}’”…、。〉》」』】〕・ー々"
        + "ぁぃぅぇぉっゃゅょァィゥェォッャュョ！％），．：；？］｝～";
    private const string NeverLast = "([{‘“〈《「『【〔（［｛+-";

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\n' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsAmong(NeverFirst, after)) return false;
        if (IsSpace(before) || before.Value == '-' && Rune.IsLetter(after)) return true;
        if (IsKatakana(before) && IsKatakana(after)) return false;
        return !IsAmong(NeverLast, before) && (before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter);
    }

    // The middle dot parts the words of a name, and the long-vowel mark belongs to the word it lengthens.
    private static bool IsKatakana(Rune character) =>
        character.Value is >= FirstKatakana and <= LastKatakana and not MiddleDot;

    private static bool IsAmong(string characters, Rune character) =>
        character.IsBmp && characters.Contains((char)character.Value);
}
