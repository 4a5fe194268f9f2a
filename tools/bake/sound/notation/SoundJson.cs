/*
 * Turns the JSON text of a sound into objects, using one set of options that the constructor
 * completes. Where the JSON has a string for an Instrument or a Notation, a FromText converter
 * passes it to a parser. Layer calls Check from its deserialization callback, so a value out of
 * range ends the reading with a SoundError.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmarsh.Bake;

/// <summary>Reads recipes and instruments strictly. Checks run during the reading, so that each error has its line.</summary>
internal sealed class SoundJson
{
    private readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public SoundJson(Func<string, Instrument> instrumentOf)
    {
        // Converters must be added before the first Read, because the serializer locks its options
        // once they are used.
        options.Converters.Add(new FromText<Instrument>(instrumentOf));
        options.Converters.Add(new FromText<Notation>(text => new Notation().Append(Notation.Words(text), 1)));
    }

    public T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, options) ?? throw new SoundError("it is empty");

    /// <summary>
    /// A NaN fails both comparisons, so it is refused too. The name is the caller's expression:
    /// Check(Filter.Q, 0.1f, 50) with 60 reports "filter.q is 60, but must be from 0.1 to 50".
    /// </summary>
    public static float Check(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= min && value <= max
            ? value
            : throw new SoundError($"{name.ToLowerInvariant()} is {value}, but must be from {min} to {max}");

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
