/*
 * Produces broken inputs for tests of code that reads outside data, either as raw bytes or as JSON
 * text. OfBytes sends each copy through Damage, while OfJson picks at random between Damage on the
 * UTF-8 bytes and Reshaped on a parsed tree. Both are lazy iterators that build their Random from
 * the seed when enumeration starts, so going over the result twice gives the same sequence twice.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

/// <summary>Damaged copies of a sound sample, as outside input may turn out to be. The same seed gives the same copies.</summary>
internal static class Mutations
{
    /// <summary>
    /// Marks the spot of the chosen value in the written text; a string equal to it in the sample
    /// would be replaced as well.
    /// </summary>
    private const string Marker = "@@mutation@@";

    private static readonly JsonSerializerOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Values of every type and of awkward sizes, written as JSON.</summary>
    private static readonly string[] Strangers =
    [
        "null", "true", "0", "-1", "0.5", "1e999", "-9223372036854775809", "18446744073709551616", "\"\"", "\"x\"",
        "\"\\ud800\"", "\"-1\"", "\"99999999999\"", "[]", "{}", "[null]", "{\"\":null}", "\"../../../outside\"",
        $"\"{new string('沼', 1 << 20)}\"", $"[{string.Join(',', Enumerable.Repeat(0, 100_000))}]",
        $"{new string('[', 10_000)}{new string(']', 10_000)}", $"{string.Concat(Enumerable.Repeat("{\"a\":", 5_000))}1{new string('}', 5_000)}",
    ];

    public static IEnumerable<byte[]> OfBytes(byte[] sample, int count, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++) yield return Damage(sample, random);
    }

    /// <summary>Half of them are still JSON, with a value of another type or size, or with a member missing.</summary>
    public static IEnumerable<string> OfJson(string sample, int count, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // The sample is parsed anew for each copy, because Reshaped changes the tree in place.
            yield return random.Next(2) == 0
                ? Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(sample), random))
                : Reshaped(JsonNode.Parse(sample)!, random);
        }
    }

    private static byte[] Damage(byte[] sample, Random random)
    {
        byte[] copy = [.. sample];
        switch (random.Next(5))
        {
            case 0:
                for (int flips = random.Next(1, 9); flips > 0 && copy.Length > 0; flips--)
                    copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                return copy;
            case 1:
                return copy[..random.Next(copy.Length + 1)];
            case 2:
                int at = random.Next(copy.Length + 1);
                byte[] noise = new byte[random.Next(1, 64)];
                random.NextBytes(noise);
                return [.. copy[..at], .. noise, .. copy[at..]];
            case 3:
                // A start at the very end leaves an empty slice, which would divide by zero below,
                // so a mebibyte of zeros is appended instead. Otherwise copies of the slice fill
                // up to a mebibyte before the original: 200 bytes go in 1048576 / 200 = 5242
                // times.
                int from = random.Next(copy.Length + 1), length = random.Next(1, 256);
                var slice = copy.AsSpan(from, Math.Min(length, copy.Length - from)).ToArray();
                return slice.Length == 0 ? [.. copy, .. new byte[1 << 20]]
                    : [.. copy[..from], .. Enumerable.Repeat(slice, (1 << 20) / slice.Length).SelectMany(part => part), .. copy[from..]];
            default:
                return [];
        }
    }

    private static string Reshaped(JsonNode root, Random random)
    {
        var nodes = Descendants(root).ToList();
        var chosen = nodes[random.Next(nodes.Count)];
        // Only object members can be removed, at one pick in three; array items and the root are
        // replaced.
        if (chosen.Parent is JsonObject owner && random.Next(3) == 0)
        {
            owner.Remove(chosen.GetPropertyName());
            return root.ToJsonString(Writing);
        }
        string stranger = Strangers[random.Next(Strangers.Length)];
        if (chosen.Parent is null) return stranger;
        // The stranger is pasted in as text, since a tree could not take them all: parsing arrays
        // nested 10,000 deep exceeds the default depth limit of 64.
        Replace(chosen, JsonValue.Create(Marker));
        return root.ToJsonString(Writing).Replace($"\"{Marker}\"", stranger);
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        yield return node;
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        // A JSON null is a null reference in the tree, so OfType drops it and null members are not
        // picked.
        foreach (var child in children.OfType<JsonNode>())
            foreach (var below in Descendants(child)) yield return below;
    }

    private static void Replace(JsonNode node, JsonNode by)
    {
        if (node.Parent is JsonObject owner) owner[node.GetPropertyName()] = by;
        else if (node.Parent is JsonArray list) list[node.GetElementIndex()] = by;
    }
}
