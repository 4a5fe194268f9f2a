/*
 * Yields one raw sample of a single layer for each call of Next, before gain, drive and filter.
 * The source is a plucked string, noise, or a wave shaped from a running phase that FM may bend.
 * The phase advances by hz over the sample rate, so hz may change between calls without a jump in
 * the wave.
 */
using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>The raw waves, with their corners rounded so that they do not alias.</summary>
internal sealed class Oscillator(Layer layer, float startHz, uint seed)
{
    private readonly Noise noise = new(seed);
    private readonly PluckedString? plucked = layer.Wave == Wave.Pluck ? new(startHz) : null;
    private readonly float fmFade = layer.Fm?.Decay > 0 ? Pcm.FadePerFrame(layer.Fm.Decay) : 1;
    /// <summary>
    /// Divided by Tau because the phase counts cycles, not radians: a Depth of 6.28 bends it by up
    /// to about one cycle.
    /// </summary>
    private float fmDepth = layer.Fm?.Depth / MathF.Tau ?? 0;
    /// <summary>
    /// Never wrapped at 1, because the modulator reads it times Ratio: with a Ratio of 1.5 a wrap
    /// would make it jump by half a cycle.
    /// </summary>
    private double phase;

    public float Next(float hz)
    {
        if (plucked != null) return plucked.Next();
        if (layer.Wave == Wave.Noise) return noise.Next();

        float step = hz / SampleRate;
        if (step > 0.45f) return 0;
        double bent = phase;
        if (layer.Fm != null && fmDepth > Pcm.Floor) bent += (fmDepth *= fmFade) * Sine(phase * layer.Fm.Ratio);
        phase += step;
        // The offsets let saw and triangle start from 0 like the sine. Two saws half a cycle apart
        // differ by 1 in the first half and by -1 in the second, which makes the square.
        return layer.Wave switch
        {
            Wave.Sine => Sine(bent),
            Wave.Saw => Saw(bent + 0.5, step),
            Wave.Square => Saw(bent + 0.5, step) - Saw(bent, step),
            _ => Triangle(bent + 0.25, step),
        };
    }

    private static float Cycle(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(double phase) => MathF.Sin(MathF.Tau * Cycle(phase));

    private static float Saw(double phase, float step)
    {
        // At the jump near is 1, which pulls both the 1 just before it and the -1 just after it to
        // 0.
        float t = Cycle(phase), near = NearCorner(t, step);
        return 2 * t - 1 + (t < 0.5f ? near : -near) * near;
    }

    private static float Triangle(double phase, float step)
    {
        float t = Cycle(phase), trough = NearCorner(t, step), crest = NearCorner(Cycle(phase + 0.5), step);
        return 1 - 4 * Math.Abs(t - 0.5f) + step * 4 / 3 * (trough * trough * trough - crest * crest * crest);
    }

    /// <summary>1 where the cycle starts, falling to 0 one sample to either side.</summary>
    private static float NearCorner(float t, float step) => Math.Max(0, 1 - Math.Min(t, 1 - t) / step);
}
