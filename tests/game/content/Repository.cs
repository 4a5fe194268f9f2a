using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

/// <summary>The files of the working copy, by their paths from its root.</summary>
internal static class Repository
{
    public const string Texts = "content/tables/texts/";

    private static readonly string Root = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    public static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(Path.Combine(Root, folder))
        ? Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)
        : [];

    /// <summary>The addresses of the JSON files in a folder of content, such as "templates".</summary>
    public static IEnumerable<string> Addresses(string kind) =>
        Files($"content/{kind}", "*.json").Select(file => file[$"content/{kind}/".Length..^".json".Length]);

    public static string Read(string file) => File.ReadAllText(Path.Combine(Root, file));

    public static JsonNode ReadJson(string file)
    {
        try
        {
            return JsonNode.Parse(Read(file), documentOptions: new() { AllowDuplicateProperties = false })!;
        }
        catch (System.Text.Json.JsonException exception)
        {
            throw new ContentException(file, exception.Message);
        }
    }

    /// <summary>Fails with every fault in full, one a line.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    private static string RootAbove(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Quellmarsh.slnx"))
        ? folder.FullName
        : RootAbove(folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside a working copy."));
}
