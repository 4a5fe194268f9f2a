/*
 * Indexes the sound folder once, then renders its recipes and scores on request. The constructor
 * parses the instruments straight away but only notes the path of each recipe and score. Render
 * reads one of those files later and finds instruments by name through InstrumentOf. Both go
 * through Read, which reports a JsonException as a BakeException that names the file.
 */
using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>The content's sound folder: the instruments, and the recipes and scores that play them.</summary>
internal sealed class SoundSources
{
    private const string InstrumentFolder = "instruments/";

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly SoundJson json;

    public SoundSources(string folder)
    {
        json = new SoundJson(InstrumentOf);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        // Sorted so that InstrumentsText does not depend on the order the file system lists;
        // SoundBake hashes that text to decide what to render again.
        foreach (var file in files.Order())
        {
            var address = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            if (Path.GetExtension(file) is not (".json" or ".score"))
                continue;
            if (address.StartsWith(InstrumentFolder))
                instruments[address[InstrumentFolder.Length..]] = Read(file, ReadInstrument);
            else if (!Files.TryAdd(address, file))
                throw new BakeException(file, $"A recipe and a score both have the address {address}.");
        }
    }

    /// <summary>The file of each recipe and score, by address.</summary>
    public OrderedDictionary<string, string> Files { get; } = [];

    /// <summary>Changes whenever an instrument does.</summary>
    public string InstrumentsText =>
        string.Join('\n', instruments.Select(each => $"{each.Key} {string.Join(' ', each.Value.Layers)}"));

    public Vector2[] Render(string file) => Read(file, text =>
        file.EndsWith(".score") ? new ScoreReader(InstrumentOf).Read(text).Render() : json.Read<Recipe>(text).Render());

    /// <summary>
    /// The list pattern refuses null as well as an empty array.
    /// </summary>
    private Instrument ReadInstrument(string text) =>
        json.Read<Layer[]>(text) is [_, ..] layers ? new(layers) : throw new SoundError("an instrument needs a layer");

    private Instrument InstrumentOf(string name) =>
        instruments.GetValueOrDefault(name) ?? throw new SoundError($"there is no instrument '{name}'");

    private static T Read<T>(string file, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(file));
        }
        catch (JsonException fault)
        {
            throw new BakeException(fault.LineNumber is { } line ? $"{file}({line + 1})" : file, fault.Message);
        }
    }
}
