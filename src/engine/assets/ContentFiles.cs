using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>Reads the JSON files of a content folder.</summary>
public sealed class ContentFiles(string folder)
{
    private const string Extends = "extends";
    private const int DeepestInheritance = 16;

    /// <summary>Raised with a name such as "config/useful-assets.json" whenever a file is read.</summary>
    public event Action<string>? Reading;

    public string Folder { get; } = folder;
    public string BakedFolder => Path.Combine(Folder, "baked");

    /// <summary>The addresses of the JSON files below a folder such as "templates" or "config/channels", from that folder.</summary>
    public IEnumerable<string> List(string below)
    {
        string top = Path.Combine(Folder, below);
        return Directory.EnumerateFiles(top, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(top, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>A table is one file, or a folder of files by subject whose rows are joined in the order of their names.</summary>
    internal string ReadTable(string address)
    {
        string table = $"tables/{address}";
        if (!Directory.Exists(Path.Combine(Folder, table))) return ReadText($"{table}.json");
        var rows = List(table).Select(part => ReadText($"{table}/{part}.json").Trim() is ['[', .. var inner, ']']
            ? inner
            : throw new ContentException($"{table}/{part}.json", "expected an array of rows."));
        return $"[{string.Join(',', rows.Where(inner => !string.IsNullOrWhiteSpace(inner)))}]";
    }

    /// <summary>Reads an object. Wherever one has the member "extends", it is laid over the file of that address.</summary>
    internal JsonObject ReadInheriting(string kind, string address, int depth = 0)
    {
        string file = $"{kind}/{address}.json";
        if (depth > DeepestInheritance) throw new ContentException(file, "it extends itself.");
        try
        {
            var json = JsonNode.Parse(ReadText(file), documentOptions: new() { AllowDuplicateProperties = false });
            return Inherit(json as JsonObject ?? throw new ContentException(file, "expected an object."));
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message);
        }

        JsonObject Inherit(JsonObject own)
        {
            foreach (var (key, value) in own.ToArray())
                if (value is JsonObject inner) own[key] = Inherit((JsonObject)inner.DeepClone());
            return own.Remove(Extends, out var parent) ? Overlay(ReadInheriting(kind, $"{parent}", depth + 1), own) : own;
        }
    }

    // Objects merge member by member, null removes a member, and anything else replaces it.
    private static JsonObject Overlay(JsonObject under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            if (value is null) under.Remove(key);
            else if (value is JsonObject inner && under[key] is JsonObject inherited) Overlay(inherited, inner);
            else under[key] = value.DeepClone();
        }
        return under;
    }

    private string ReadText(string file)
    {
        Reading?.Invoke(file);
        string path = Path.Combine(Folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : throw new ContentException(file, "there is no such file.");
    }
}
