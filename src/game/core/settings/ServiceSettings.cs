using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quellmarsh.Game;

/// <summary>The settings for the outside world. A new one reaches nothing.</summary>
public sealed record ServiceSettings
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The primary and the fallback time server.</summary>
    public string[] TimeServers { get; init; } = [];

    public int TimeServerPort { get; init; } = 123;

    /// <summary>The scheme, host and port of the gift-code server. Without one, only the built-in code is good.</summary>
    public string GiftCodeServer { get; init; } = "";

    /// <summary>Whom the publisher's stand-in signs in. Empty means "player".</summary>
    public string Account { get; init; } = "";

    /// <summary>Where the stand-in keeps archives: absolute, or from the data folder. Empty means "archives".</summary>
    public string ArchiveFolder { get; init; } = "";

    /// <summary>For development: ask for an account's name in place of the publisher's login.</summary>
    public bool EditorLogin { get; init; }

    /// <summary>The application's id with the analytics service.</summary>
    public string AndroidAppId { get; init; } = "";

    public string IosAppId { get; init; } = "";

    /// <summary>What the analytics stand-in answers for online parameters, such as "qqgroupnumber" and "qqgrouppath".</summary>
    public Dictionary<string, string> OnlineParameters { get; init; } = [];

    /// <summary>The addresses of the publisher's three documents. One that is empty is not used.</summary>
    public string OnlineVersionURL { get; init; } = "";

    public string MultiAppRecommendURL { get; init; } = "";
    public string GameNoticeURL { get; init; } = "";

    /// <summary>The play-time check for minors. It runs only once at least one document has been fetched.</summary>
    public bool OpenAnti_Addiction { get; init; }

    /// <summary>Reads the shipped settings, with the members of <paramref name="overrideFile"/> in place of their own.</summary>
    /// <exception cref="InvalidDataException">A file cannot be used; the message says why in one sentence.</exception>
    public static ServiceSettings Load(Content content, string? overrideFile)
    {
        string file = Path.Combine(content.Files.Folder, "config", "services.json");
        try
        {
            var settings = ReadObject(file);
            if (overrideFile is not null)
                foreach (var (key, value) in ReadObject(file = overrideFile)) settings[key] = value?.DeepClone();
            return settings.Deserialize<ServiceSettings>(Strict)!;
        }
        // Half of a surrogate pair in a text is an InvalidOperationException.
        catch (Exception exception) when (
            exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException($"The settings file {file} cannot be read.", exception);
        }
        catch (JsonException exception)
        {
            string fault = exception.Path is ['$', '.', .. var name] ? $"has an unknown or wrong \"{name}\"" : "is not a JSON object";
            throw new InvalidDataException($"The settings file {file} {fault}.", exception);
        }
    }

    private static JsonObject ReadObject(string file) =>
        JsonNode.Parse(File.ReadAllText(file)) as JsonObject ?? throw new JsonException();
}
