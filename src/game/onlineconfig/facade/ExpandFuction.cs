using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>Reads the publisher's documents, whose leaves are all taken as text and whose order matters.</summary>
internal static class ExpandFuction
{
    public static bool TryGetValue(this JsonElement json, string key, out JsonElement value) =>
        json.TryGetProperty(key, out value);

    public static JsonElement Required(this JsonElement json, string key) =>
        json.TryGetValue(key, out var value) ? value : throw new JsonException($"\"{key}\" is missing.");

    /// <summary>A number is taken as it is written.</summary>
    public static string AsText(this JsonElement json) =>
        json.ValueKind is JsonValueKind.String or JsonValueKind.Null ? json.GetString() ?? "" : json.GetRawText();

    public static OrderedDictionary<string, string> AsTexts(this JsonElement json) => json.AsMap(AsText);

    public static OrderedDictionary<string, T> AsMap<T>(this JsonElement json, Func<JsonElement, T> read)
    {
        var map = new OrderedDictionary<string, T>();
        foreach (var member in json.EnumerateObject()) map[member.Name] = read(member.Value);
        return map;
    }
}
