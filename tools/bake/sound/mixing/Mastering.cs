namespace Quellmarsh.Bake;

/// <summary>The last step for every sound: no offset, clean ends, a known loudness and room below full scale.</summary>
internal static class Mastering
{
    private const float MusicLoudness = -21;
    private const float Ceiling = 0.89f;

    /// <summary>Wraps what rings on past the loop's end round to its start, and sets the loudness common to all music.</summary>
    public static Vector2[] Loop(Vector2[] recording, int frames)
    {
        RemoveRumble(recording);
        var loop = new Vector2[frames];
        for (int i = 0; i < recording.Length; i++) loop[i % frames] += recording[i];
        return Normalize(loop, MusicLoudness, frames);
    }

    /// <summary>Sets the loudness of the loudest tenth of a second, and cuts the tail where it is no longer heard.</summary>
    public static Vector2[] Effect(Vector2[] recording, float loudness)
    {
        RemoveRumble(recording);
        Normalize(recording, loudness, Pcm.Frames(0.1));
        float audible = recording.Max(Pcm.Peak) * Pcm.Gain(-54);
        var effect = recording[..(Array.FindLastIndex(recording, frame => Pcm.Peak(frame) > audible) + 1)];
        int fade = effect.Length / 8;
        for (int i = 0; i < fade; i++) effect[^(i + 1)] *= (float)i / fade;
        return effect;
    }

    private static void RemoveRumble(Vector2[] frames)
    {
        StateFilter left = new(FilterType.High, 28), right = new(FilterType.High, 28);
        foreach (ref var frame in frames.AsSpan()) frame = new(left.Next(frame.X), right.Next(frame.Y));
    }

    private static Vector2[] Normalize(Vector2[] frames, float loudness, int window)
    {
        float peak = frames.Max(Pcm.Peak);
        if (!(peak > 1e-6f) || !frames.All(frame => float.IsFinite(frame.X + frame.Y)))
            throw new SoundError("it makes no sound");
        float gain = Math.Min(Pcm.Gain(loudness - Loudness(frames, window)), Ceiling / peak);
        foreach (ref var frame in frames.AsSpan()) frame *= gain;
        return frames;
    }

    /// <summary>Of the loudest window, close to LUFS: the ear makes little of deep tones and more of bright ones.</summary>
    private static float Loudness(Vector2[] frames, int window)
    {
        var power = new float[frames.Length];
        for (int channel = 0; channel < 2; channel++)
        {
            StateFilter deep = new(FilterType.High, 38, 0.5f), bright = new(FilterType.High, 1500, 0.5f);
            for (int i = 0; i < frames.Length; i++)
            {
                float heard = deep.Next(frames[i][channel]), top = bright.Next(heard);
                power[i] += heard * heard + 1.5f * top * top;
            }
        }

        double sum = 0, most = 0;
        for (int i = 0; i < power.Length; i++) most = Math.Max(most, sum += power[i] - (i < window ? 0 : power[i - window]));
        return (float)(10 * Math.Log10(most / window) - 0.69);
    }
}
