using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmarsh.Game;

/// <summary>How saves and tables are written: public fields under their names, enumerations as numbers, readable text.</summary>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For saved records, which come from outside: a null where the type allows none makes the record unfit.</summary>
    public static JsonSerializerOptions Stored { get; } = new(Options) { RespectNullableAnnotations = true };

    private static readonly JsonSerializerOptions Strict = new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>Reads a table. A member that its rows do not have is an error.</summary>
    public static List<T> Rows<T>(TextAsset table) => JsonSerializer.Deserialize<List<T>>(table.Text, Strict)!;
}
