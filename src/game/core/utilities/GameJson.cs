using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>How saves and tables are written: public fields under their names, enumerations as numbers, readable text.</summary>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
