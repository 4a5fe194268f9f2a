/*
 * Filters a signal sample by sample, carrying two state values from one call of Next to the
 * following one. Tune replaces the coefficients and leaves the state alone, so a sweep can move
 * the cutoff in the middle of a sound.
 */
using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class StateFilter
{
    private readonly FilterType type;
    private readonly float damping;
    private float slope, scale, bandState, lowState;

    public StateFilter(FilterType type, float hz, float q = 0.7f)
    {
        (this.type, damping) = (type, 1 / q);
        Tune(hz);
    }

    public void Tune(float hz)
    {
        // The tangent grows without bound towards half the sample rate, so the cutoff is held to
        // 0.45 of it.
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz, 10, 0.45f * SampleRate) / SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        float band = scale * (bandState + slope * (input + Pcm.Floor - lowState));
        float low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        // Damping scales the band output so that its gain at the cutoff is 1 whatever the q.
        return type switch
        {
            FilterType.Low => low,
            FilterType.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
