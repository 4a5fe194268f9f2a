using System.Text.Json.Serialization;

namespace Quellmarsh.Bake;

internal enum Wave { Sine, Triangle, Saw, Square, Noise, Pluck }

internal enum FilterType { Low, High, Band }

/// <summary>Frequency modulation by a sine at <c>Ratio</c> times the pitch, dying away over <c>Decay</c> seconds.</summary>
internal sealed record Modulation(float Ratio = 1, float Depth = 1, float Decay = 0);

/// <summary>A regular wobble: in semitones for a vibrato, as a share of the level for a tremolo.</summary>
internal sealed record Wobble(float Hz = 5, float Depth = 0.1f, float Onset = 0);

/// <summary>A filter at <c>Hz</c>, or else at <c>Ratio</c> times the pitch, whose cutoff may slide like a pitch.</summary>
internal sealed record Filter(
    FilterType Type = FilterType.Low, float Hz = 0, float Ratio = 4, float Q = 0.7f, float Slide = 0, float SlideTime = 0);

/// <summary>One oscillator with its envelope and colouring. Instruments and effects are stacks of these.</summary>
internal sealed record Layer : IJsonOnDeserialized
{
    public Wave Wave { get; init; }

    /// <summary>A fixed pitch; without one the layer sounds at <see cref="Ratio"/> times the note.</summary>
    public float Hz { get; init; }

    public float Ratio { get; init; } = 1;
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds to come within 60 dB of the sustain level.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>The level while the note is held. At 0 the layer is struck: it rings out whatever the note's length.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.1f;

    /// <summary>Semitones that the pitch moves: within <see cref="SlideTime"/>, or else evenly over the whole sound.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; }
    public float Drive { get; init; }
    public Modulation? Fm { get; init; }
    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }
    public Filter? Filter { get; init; }

    public float SecondsFor(float heldSeconds) => Sustain > 0 ? heldSeconds + Release : Attack + Decay;

    void IJsonOnDeserialized.OnDeserialized()
    {
        SoundJson.Check(Hz, 0, 20000);
        SoundJson.Check(Ratio, 0.1f, 40);
        SoundJson.Check(Pan, -1, 1);
        SoundJson.Check(Attack, 0.0005f, 10);
        SoundJson.Check(Decay, 0.002f, 10);
        SoundJson.Check(Sustain, 0, 1);
        SoundJson.Check(Release, 0.002f, 10);
        if (Filter != null) SoundJson.Check(Filter.Q, 0.1f, 50);
        if (Wave == Wave.Pluck && (Slide != 0 || Vibrato != null || Fm != null))
            throw new SoundError("a pluck takes no slide, vibrato or fm");
    }
}
