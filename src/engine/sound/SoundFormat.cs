namespace Quellmarsh.Engine;

/// <summary>What the bake writes and the engine reads. Both compile this file, so that neither needs the other.</summary>
internal static class SoundFormat
{
    public const int SampleRate = 48000;

    /// <summary>A clip is a wave file: a header of this length, then frames of two 16-bit samples.</summary>
    public const int HeaderBytes = 44;

    public const int FrameBytes = 4;

    /// <summary>Holds each address with its length in frames.</summary>
    public const string IndexFile = "sounds.json";

    public const string ClipFolder = "sound";

    public static string FileOf(string bakedFolder, string address) =>
        Path.Combine(bakedFolder, ClipFolder, address.Replace('/', '+') + ".wav");
}
