using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>An immutable, shareable piece of sound: 16-bit samples at the mixer's rate, read when first heard.</summary>
public sealed class SoundClip
{
    /// <summary>Where the samples begin in a baked wave file.</summary>
    public const int FileHeaderBytes = 44;

    readonly Lazy<Task<short[]>> samples;

    /// <summary>A clip of interleaved samples that are already in memory.</summary>
    public SoundClip(string name, int channels, short[] samples)
    {
        (Name, Channels, Frames) = (name, channels, samples.Length / channels);
        this.samples = new(Task.FromResult(samples));
    }

    internal SoundClip(string name, SoundInfo info, string file)
    {
        (Name, Channels, Frames) = (name, info.Channels, info.Frames);
        samples = new(() => Task.Run(() => Read(file)));
    }

    public string Name { get; }
    public float Seconds => (float)Frames / Mixer.SampleRate;
    internal int Channels { get; }
    internal int Frames { get; }

    /// <summary>Starts reading the samples on a worker thread, once. The task fails when the file cannot be read.</summary>
    public Task<short[]> LoadSamples() => samples.Value;

    short[] Read(string file)
    {
        var result = new short[Frames * Channels];
        using var stream = File.OpenRead(file);
        stream.Position = FileHeaderBytes;
        stream.ReadExactly(MemoryMarshal.AsBytes(result.AsSpan()));
        return result;
    }
}
