using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>An immutable, shareable piece of sound: 16-bit stereo at the mixer's rate, read when first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<short[]>> samples;

    /// <summary>A clip of samples, left and right by turns, that are already in memory.</summary>
    public SoundClip(string name, short[] samples)
    {
        (Name, Frames) = (name, samples.Length / 2);
        this.samples = new(Task.FromResult(samples));
    }

    internal SoundClip(string name, int frames, string file)
    {
        (Name, Frames) = (name, frames);
        samples = new(() => Task.Run(() => Read(file)));
    }

    public string Name { get; }
    public float Seconds => (float)Frames / Mixer.SampleRate;
    internal int Frames { get; }

    /// <summary>Starts reading the samples on a worker thread, once. The task fails when the file cannot be read.</summary>
    public Task<short[]> LoadSamples() => samples.Value;

    private short[] Read(string file)
    {
        var result = new short[Frames * 2];
        using var stream = File.OpenRead(file);
        stream.Position = SoundFormat.HeaderBytes;
        stream.ReadExactly(MemoryMarshal.AsBytes(result.AsSpan()));
        return result;
    }
}
