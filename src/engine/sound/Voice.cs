namespace Quellmarsh.Engine;

/// <summary>One sounding clip. It outlives its source's stop by the few milliseconds that fading out takes.</summary>
internal sealed class Voice
{
    // A full swing of the gain takes 10 ms: fast enough to feel instant, slow enough not to click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private double position;
    private float rate;
    private bool loop;
    private Vector2 gain;

    /// <summary>Null while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    /// <summary>Null once the voice is released.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Frames rendered since the start.</summary>
    public long Age { get; private set; }

    public float Seconds => (float)(position / Mixer.SampleRate);

    public void Start(SoundSource source, SoundClip clip, float seconds)
    {
        (Source, Clip, Age, gain) = (source, clip, 0, Vector2.Zero);
        position = seconds > 0 ? (double)seconds * Mixer.SampleRate : 0;
        source.Voice = this;
    }

    /// <summary>Parts from the source and fades out; a voice that is silent already is free at once.</summary>
    public void Release()
    {
        if (Source != null) Source.Voice = null;
        Source = null;
        if (gain == Vector2.Zero) Clip = null;
    }

    public void MixInto(Span<Vector2> block)
    {
        if (Clip is not { } clip) return;
        var loading = clip.LoadSamples();
        if (!loading.IsCompleted) return;
        if (!loading.IsCompletedSuccessfully || !Mix(clip, loading.Result, block))
        {
            gain = Vector2.Zero;
            Release();
        }
    }

    /// <summary>Returns false when the voice has ended.</summary>
    private bool Mix(SoundClip clip, short[] samples, Span<Vector2> block)
    {
        var target = Vector2.Zero;
        if (Source is { IsPaused: false } source)
        {
            (rate, loop, target) = (Limit(source.Pitch, 0, 16), source.Loop, GainOf(source));
            // From its very beginning a clip needs no fade, which would blunt its attack.
            if (Age == 0 && position == 0) gain = target;
        }
        else if (gain == Vector2.Zero) return Source != null;

        var step = new Vector2(GainStep);
        foreach (ref var frame in block)
        {
            if (position >= clip.Frames)
            {
                if (!loop || clip.Frames == 0) return false;
                position %= clip.Frames;
            }
            int index = (int)position;
            int next = index + 1 < clip.Frames ? index + 1 : loop ? 0 : index;
            var value = Vector2.Lerp(Frame(samples, index), Frame(samples, next), (float)(position - index));
            gain = Vector2.Clamp(target, gain - step, gain + step);
            frame += value * gain;
            position += rate;
        }
        Age += block.Length;
        return true;
    }

    private static Vector2 Frame(short[] samples, int index) =>
        new Vector2(samples[2 * index], samples[2 * index + 1]) * (1f / 32768);

    private static Vector2 GainOf(SoundSource source)
    {
        float pan = Limit(source.Pan, -1, 1);
        return Limit(source.Volume, 0, 1) * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    // A NaN would stay in the limiter and silence the game for good.
    private static float Limit(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);
}
