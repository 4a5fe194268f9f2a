using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public static partial class Expand
{
    /// <summary>A number cut off toward zero; 0 for anything else.</summary>
    public static int ToInt(JsonNode? json) => (int)Number(json);

    public static long ToLong(JsonNode? json) =>
        IsNumber(json) && long.TryParse(json!.ToJsonString(), out long whole) ? whole : ToInt(json);

    public static float ToFloat(JsonNode? json) => (float)Number(json);

    /// <summary>Unlike the other conversions, this also reads a number that is written as a text.</summary>
    public static double ToDouble(JsonNode? json)
    {
        if (json is null) return 0;
        if (!double.TryParse(json.ToString(), out double number)) Log.Error($"ToDouble ERROR{json}");
        return number;
    }

    public static Vector3 ToVector3(JsonNode json) => new(ToVector2(json), json.AsArray().Count > 2 ? ToFloat(json[2]) : 0);

    public static Vector2 ToVector2(JsonNode json) => new(ToFloat(json[0]), ToFloat(json[1]));

    public static Vector2 ToVector(JsonNode json) => ToVector2(json);

    public static Int2 ToVector2Int(JsonNode json) => new(ToInt(json[0]), ToInt(json[1]));

    public static bool IsVector(JsonNode? json) => json is JsonArray { Count: >= 3 } && IsNumber(json[0]);

    public static JsonArray ToJsonData(Int2 vector) => new(vector.X, vector.Y);

    public static JsonArray ToJson(Vector2 vector) => new((double)vector.X, (double)vector.Y);

    /// <summary>Z is left out.</summary>
    public static JsonArray ToJson(Vector3 vector) => ToJson(To2D(vector));

    public static bool TryGetValue(JsonObject json, string key, out JsonNode? value) => json.TryGetPropertyValue(key, out value);

    private static bool IsNumber(JsonNode? json) => json?.GetValueKind() == JsonValueKind.Number;

    // A value made in code converts only to the very type it was made from, hence the way round through its text.
    private static double Number(JsonNode? json) =>
        !IsNumber(json) ? 0 : json!.AsValue().TryGetValue(out double number) ? number : double.Parse(json.ToJsonString());
}
