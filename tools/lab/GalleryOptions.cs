/*
 * Holds the gallery's checked command line. Read takes the options with their defaults and refuses
 * an unknown language or a bad size with a CannotRunException, so a record that it returns has a
 * listed language and sides from 1 to 8192.
 */
namespace Quellmarsh.Lab;

/// <summary>What the gallery was asked for.</summary>
internal sealed record GalleryOptions(string Folder, string Language, int Width, int Height, string Only)
{
    /// <summary>
    /// The keys are what --language accepts, and their case counts: "POR" is found, "por" is
    /// refused.
    /// </summary>
    private static readonly Dictionary<string, string> SystemLanguages = new()
    {
        ["cn"] = "zh-CN",
        ["en"] = "en",
        ["jp"] = "ja",
        ["POR"] = "pt-BR",
        ["cnt"] = "zh-TW",
    };

    /// <summary>
    /// Throws for a language outside the table, which Read rules out beforehand.
    /// </summary>
    public string SystemLanguage => SystemLanguages[Language];

    public static GalleryOptions Read(Arguments arguments)
    {
        string language = arguments.Option("--language") ?? "en";
        string size = arguments.Option("--size") ?? "1600x900";
        string only = arguments.Option("--only") ?? "";
        string folder = arguments.Word() ?? throw new CannotRunException("Name the folder for the pictures.");
        arguments.End();

        if (!SystemLanguages.ContainsKey(language))
            throw new CannotRunException($"The language is one of {string.Join(", ", SystemLanguages.Keys)}.");
        // A side that is no number becomes 0, which the pattern refuses. "1600x900" gives [1600,
        // 900] and passes, while "1600" and "1x2x3" fail for having one and three parts.
        return size.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]
            ? new GalleryOptions(folder, language, width, height, only)
            : throw new CannotRunException($"\"{size}\" is not a size such as 1600x900.");
    }
}
