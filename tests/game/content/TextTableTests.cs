/*
 * Checks the translation tables against themselves and against the game's code and content. The
 * rows are read once into Rows and indexed in ByKey, which the tests share. FaultsOf inspects one
 * row in each language, TextKeys supplies the keys that need a row, and Mentions together with the
 * keys embedded in other texts decides whether a row is used. Faults are gathered as strings, so
 * one run reports them all.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quellmarsh.Game.Tests;

public class TextTableTests
{
    private static readonly Row[] Rows =
    [
        .. from file in Repository.Files(Repository.Texts, "*.json")
           from row in Repository.ReadJson(file).AsArray()
           select new Row(file, $"{row["key"]}", row.AsObject()),
    ];

    private static readonly ILookup<string, Row> ByKey = Rows.ToLookup(row => row.Key);

    [Fact]
    public void Every_row_is_whole_and_sound_in_every_language() =>
        Repository.AssertNone(Rows.SelectMany(row => FaultsOf(row).Select(fault => $"{row}: {fault}")));

    /// <summary>
    /// A prefix is satisfied by one row whose key starts with it, so this can't tell whether each
    /// key built from that prefix exists.
    /// </summary>
    [Fact]
    public void Every_key_in_the_code_has_a_row() => Repository.AssertNone(
        from key in TextKeys.InCode()
        where key.Text != "" && !Rows.Any(row => key.Names(row.Key))
        select $"{key.Place}: no row in {Repository.Texts} has the key \"{key.Text}\"");

    [Fact]
    public void Every_row_is_used()
    {
        var embedded = Rows.SelectMany(row => row.Texts).SelectMany(EmbeddedKeys).ToHashSet();
        Repository.AssertNone(
            Rows.Where(row => !Mentions.Name(row.Key) && !embedded.Contains(row.Key)).Select(row => $"{row}: nothing names it"));
    }

    private static IEnumerable<string> FaultsOf(Row row)
    {
        if (row.Key == "") yield return "it has no key";
        // Rows compare their JSON objects by reference, so two rows with equal contents in the
        // same file still count as twins.
        if (ByKey[row.Key].FirstOrDefault(other => other != row) is { } twin) yield return $"{twin.File} has the same key";
        foreach (string unknown in row.Json.Select(member => member.Key).Except(["key", .. MutilangManager.Languages]))
            yield return $"\"{unknown}\" is no language";

        foreach (string language in MutilangManager.Languages)
        {
            string text = row.In(language);
            if (string.IsNullOrWhiteSpace(text)) yield return $"{language} is missing";
            else if (Placeholders(text) != Placeholders(row.In("cn"))) yield return $"{language} has other placeholders than cn";
            if (!Formats(text)) yield return $"{language} has a stray brace";
            if (!MarkupBalances(text)) yield return $"{language} has unbalanced markup";
            if (Regex.Replace(text, @"/\*[^*]+\*/", "") is var rest && (rest.Contains("/*") || rest.Contains("*/")))
                yield return $"{language} has a broken /*key*/";
            foreach (string key in EmbeddedKeys(text).Where(key => !ByKey.Contains(key)))
                yield return $"{language} embeds \"{key}\", which has no row";
            if (EmbedsInACircle(text, language, [row.Key])) yield return $"{language} embeds keys in a circle";
        }
    }

    private static IEnumerable<string> EmbeddedKeys(string text) =>
        MutilangManager.EmbeddedKey.Matches(text).Select(marker => marker.Groups[1].Value);

    /// <summary>
    /// The keys on the current path are carried along, and meeting one of them again is a circle:
    /// if a embeds b and b embeds a, the path [a, b] meets a. Two uses of one key side by side are
    /// on separate paths and pass.
    /// </summary>
    private static bool EmbedsInACircle(string text, string language, string[] outer) => EmbeddedKeys(text).Any(
        key => outer.Contains(key) || ByKey[key].Any(inner => EmbedsInACircle(inner.In(language), language, [.. outer, key])));

    /// <summary>
    /// Order and repetition are levelled out, as languages may arrange arguments differently: "{1}
    /// {0} {0:F1}" gives "0 1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Regex.Matches(text, @"\{(\d+)").Select(match => match.Groups[1].Value).Distinct().Order());

    private static bool Formats(string text) => Record.Exception(() => CompositeFormat.Parse(text)) is null;

    private static bool MarkupBalances(string text)
    {
        var open = new Stack<string>();
        // A closing tag must match the latest open one, so "<b><size=20>x</b></size>" fails at
        // "</b>", which pops "size". Tags other than these three are ignored.
        foreach (var tag in Regex.Matches(text, @"<(/?)(b|color|size)\b[^<>]*>").Select(match => match.Groups))
        {
            if (tag[1].Length == 0) open.Push(tag[2].Value);
            else if (!open.TryPop(out string? name) || name != tag[2].Value) return false;
        }
        return open.Count == 0;
    }

    private sealed record Row(string File, string Key, JsonObject Json)
    {
        public IEnumerable<string> Texts => MutilangManager.Languages.Select(In);

        public string In(string language) => $"{Json[language]}";

        public override string ToString() => $"{File} \"{Key}\"";
    }
}
