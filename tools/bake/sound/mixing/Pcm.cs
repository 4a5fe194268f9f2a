using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>Units of sampled sound, and its wave file.</summary>
internal static class Pcm
{
    /// <summary>Far below hearing. Added to feedback loops, where dying numbers would turn denormal and crawl.</summary>
    public const float Floor = 1e-18f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The factor a frame that loses 60 dB in the given time.</summary>
    public static float FadePerFrame(float seconds) => MathF.Pow(0.001f, 1 / (seconds * SampleRate));

    public static Vector2 Pan(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    public static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    public static byte[] ToWave(Vector2[] frames)
    {
        var file = new byte[HeaderBytes + frames.Length * FrameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the length of the format: plain samples, two channels, their rates and sizes
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameBytes);
        writer.Write((short)FrameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }
        return file;
    }
}
