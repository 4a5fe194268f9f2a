using System.Text.Json;
using System.Text.Json.Serialization;
using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Engine;

/// <summary>Every baked clip by address: its path under the content's sound folder, without the extension.</summary>
public sealed partial class SoundBank
{
    private SoundBank(Dictionary<string, SoundClip> clips) => Clips = clips;

    public IReadOnlyDictionary<string, SoundClip> Clips { get; }

    /// <summary>Reads the index alone; no samples are touched.</summary>
    public static SoundBank Load(string bakedFolder)
    {
        string file = Path.Combine(bakedFolder, IndexFile);
        var index = JsonSerializer.Deserialize(File.ReadAllBytes(file), IndexJson.Default.DictionaryStringInt32)
            ?? throw new InvalidDataException($"{file} is not a sound index.");
        return new(index.ToDictionary(e => e.Key, e => new SoundClip(e.Key, e.Value, FileOf(bakedFolder, e.Key))));
    }

    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class IndexJson : JsonSerializerContext;
}
