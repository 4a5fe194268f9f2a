/*
 * Renders a note by adding its layers one after another into a shared stereo buffer. For each
 * layer, Add works in blocks: it sets pitch and cutoff once a block, then runs each sample through
 * oscillator, drive, filter and envelope. Level, Travel and Swing are pure functions of time,
 * while the oscillator and the filter keep state and must be called once a frame, in order.
 */
using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>Turns one note of a stack of layers into stereo samples.</summary>
internal static class Synthesizer
{
    // Pitch and cutoff move slowly enough to be worked out only once in this many frames.
    private const int ControlFrames = 16;

    public static Vector2[] Render(Layer[] layers, int key, float heldSeconds)
    {
        float noteHz = 440 * Semitones(key - Notation.DefaultKey);
        // The longest layer sets the length, and shorter ones leave the rest as it is. The stack
        // must not be empty, since Max throws on no elements.
        var output = new Vector2[Pcm.Frames(layers.Max(layer => layer.SecondsFor(heldSeconds)))];
        // The seed depends on key and layer index alone, so a repeated note gets the same noise,
        // while the layers of one note get different seeds.
        for (int i = 0; i < layers.Length; i++) Add(layers[i], noteHz, heldSeconds, (uint)(key * 64 + i), output);
        return output;
    }

    private static void Add(Layer layer, float noteHz, float heldSeconds, uint seed, Vector2[] output)
    {
        float seconds = layer.SecondsFor(heldSeconds);
        float startHz = layer.Hz > 0 ? layer.Hz : noteHz * layer.Ratio;
        float cutoff = layer.Filter?.Hz > 0 ? layer.Filter.Hz : startHz * (layer.Filter?.Ratio ?? 1);
        var filter = layer.Filter == null ? null : new StateFilter(layer.Filter.Type, cutoff, layer.Filter.Q);
        var oscillator = new Oscillator(layer, startHz, seed);
        var gain = Pcm.Pan(layer.Pan) * layer.Gain;

        for (int start = 0, frames = Pcm.Frames(seconds); start < frames; start += ControlFrames)
        {
            float t = (float)start / SampleRate;
            // Slide and vibrato add up in semitones before they become a factor, so a vibrato
            // stays equally wide in pitch while the note slides.
            float hz = startHz * Semitones(layer.Slide * Travel(t, layer.SlideTime, seconds) + Swing(layer.Vibrato, t));
            if (layer.Filter is { Slide: not 0 } sweep)
                filter?.Tune(cutoff * Semitones(sweep.Slide * Travel(t, sweep.SlideTime, seconds)));
            // The level is interpolated across the block, and the next block starts from this
            // one's end, so the coarse steps are not heard as clicks.
            float from = Level(layer, t, heldSeconds), to = Level(layer, t + (float)ControlFrames / SampleRate, heldSeconds);

            for (int i = 0; i < ControlFrames && start + i < frames; i++)
            {
                float value = oscillator.Next(hz);
                // Dividing by the tanh of the drive keeps an input of 1 at 1, so more drive bends
                // the wave without raising its peak.
                if (layer.Drive > 0) value = MathF.Tanh(value * layer.Drive) / MathF.Tanh(layer.Drive);
                if (filter != null) value = filter.Next(value);
                output[start + i] += gain * (value * float.Lerp(from, to, (float)i / ControlFrames));
            }
        }
    }

    private static float Level(Layer layer, float t, float heldSeconds)
    {
        // The attack rises along half a cosine: 0 at the start, 0.5 halfway, 1 at its end. Then
        // the level falls from 1 to Sustain.
        float level = t < layer.Attack
            ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / layer.Attack)
            : float.Lerp(layer.Sustain, 1, Fall(t - layer.Attack, layer.Decay));
        // A struck layer, with Sustain at 0, skips the release, because its decay already ends in
        // silence.
        if (layer.Sustain > 0 && t > heldSeconds) level *= Fall(t - heldSeconds, layer.Release);
        return level * (1 + Swing(layer.Tremolo, t));
    }

    /// <summary>From 1 to exactly 0 in the given time, the way a struck thing dies away.</summary>
    private static float Fall(float t, float seconds) => Math.Max(0, MathF.Pow(0.001f, t / seconds) - 0.001f) / 0.999f;

    /// <summary>
    /// The share of a slide covered by time t. With no slideTime it is linear: a Slide of 12 has
    /// moved 6 semitones halfway through the sound.
    /// </summary>
    private static float Travel(float t, float slideTime, float seconds) => slideTime > 0 ? 1 - Fall(t, slideTime) : t / seconds;

    /// <summary>
    /// The wobble grows linearly until Onset. With an Onset of 0 the comparison is false from the
    /// start, so nothing is divided by zero.
    /// </summary>
    private static float Swing(Wobble? wobble, float t) =>
        wobble == null ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hz * t) * (t < wobble.Onset ? t / wobble.Onset : 1);

    private static float Semitones(float count) => MathF.Pow(2, count / 12);
}
