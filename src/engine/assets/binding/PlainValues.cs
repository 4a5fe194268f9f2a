/*
 * Turns a JSON node into a boxed value of a simple type, or returns null to tell the caller that
 * the type must be handled another way. Read parses enums by name and looks other types up in
 * Readers, whose entries lean on Numbers for vectors and Key for curves. Those helpers just throw,
 * and Read turns the failure into a ContentException with the place.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>How content writes the values that never change once read.</summary>
internal static class PlainValues
{
    /// <summary>
    /// For a Vector3, 2 gives (2, 2, 2), while [1, 2] has the wrong length and fails in the cast to
    /// float. A Curve needs at least one key.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonNode, object>> Readers = new()
    {
        [typeof(bool)] = json => (bool)json,
        [typeof(int)] = json => (int)json,
        [typeof(long)] = json => (long)json,
        [typeof(float)] = json => (float)json,
        [typeof(double)] = json => (double)json,
        [typeof(string)] = json => (string)json!,
        [typeof(Color)] = json => Color.Parse((string)json!),
        [typeof(Vector2)] = json => new Vector2(Numbers(json, 2)),
        [typeof(Vector3)] = json => new Vector3(Numbers(json, 3)),
        [typeof(Curve)] = json => new Curve(json.AsArray() is [_, ..] keys ? [.. keys.Select(Key)] : throw new FormatException()),
    };

    /// <summary>The value, or null when the type is not a plain one.</summary>
    public static object? Read(Type type, JsonNode json, string place)
    {
        try
        {
            return type.IsEnum ? Enum.Parse(type, (string)json!) : Readers.GetValueOrDefault(type)?.Invoke(json);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or ArgumentException)
        {
            throw new ContentException(place, $"{json.ToJsonString()} is no {type.Name}.");
        }
    }

    // One number stands for all the axes.
    private static float[] Numbers(JsonNode json, int count) => json switch
    {
        JsonArray numbers when numbers.Count == count => [.. numbers.Select(number => (float)number!)],
        _ => [.. Enumerable.Repeat((float)json, count)],
    };

    /// <summary>
    /// A key is [time, value] or [time, value, ease]; a null element or another length fits no
    /// pattern.
    /// </summary>
    private static CurveKey Key(JsonNode? json) => (json as JsonArray) switch
    {
        [{ } time, { } value] => new CurveKey((float)time, (float)value),
        [{ } time, { } value, { } ease] => new CurveKey((float)time, (float)value, Enum.Parse<Ease>((string)ease!)),
        _ => throw new FormatException(),
    };
}
