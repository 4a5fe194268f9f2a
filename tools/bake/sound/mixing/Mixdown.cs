using System.Collections.Concurrent;

namespace Quellmarsh.Bake;

/// <summary>How a line of notes is played. <c>Gain</c> is in decibels; <c>Reverb</c> and <c>Echo</c> are shares.</summary>
internal sealed record Player(Layer[] Layers, float Gain = 0, float Pan = 0, float Reverb = 0, float Echo = 0);

/// <summary>A note with its player and its place in seconds.</summary>
internal readonly record struct PlayedNote(Player Player, int Key, double Start, float Seconds, float Strength);

/// <summary>Plays notes into one stereo recording with its echoes and reverberation, left to ring out.</summary>
internal static class Mixdown
{
    private const int Echoes = 3;

    public static Vector2[] Render(IReadOnlyList<PlayedNote> notes, float roomSeconds, float echoSeconds)
    {
        // Music repeats itself, so each different note is synthesized only once.
        var sounds = new ConcurrentDictionary<(Layer[], int, float), Vector2[]>();
        Parallel.ForEach(
            notes.Select(SoundOf).Distinct().ToArray(),
            sound => sounds[sound] = Synthesizer.Render(sound.Layers, sound.Key, sound.Seconds));
        var heard = notes.SelectMany(note => WithEchoes(note, echoSeconds)).ToList();
        bool hasRoom = notes.Any(note => note.Player.Reverb > 0);
        int end = heard.Max(note => Pcm.Frames(note.Start) + sounds[SoundOf(note)].Length);
        var output = new Vector2[end + (hasRoom ? Pcm.Frames(roomSeconds) : 0)];
        var send = new float[output.Length];

        foreach (var note in heard)
        {
            var gain = Pcm.Pan(note.Player.Pan) * Pcm.Gain(note.Player.Gain) * note.Strength;
            var sendGain = gain * note.Player.Reverb / 2;
            int at = Pcm.Frames(note.Start);
            foreach (var frame in sounds[SoundOf(note)])
            {
                output[at] += frame * gain;
                send[at++] += Vector2.Dot(frame, sendGain);
            }
        }
        if (hasRoom) Reverb.Add(send, roomSeconds, output);
        return output;
    }

    private static (Layer[] Layers, int Key, float Seconds) SoundOf(PlayedNote note) =>
        (note.Player.Layers, note.Key, MathF.Round(note.Seconds, 3));

    /// <summary>The note, then its fainter repeats from alternate sides.</summary>
    private static IEnumerable<PlayedNote> WithEchoes(PlayedNote note, float echoSeconds)
    {
        yield return note;
        for (int i = 1; i <= Echoes && note.Player.Echo > 0; i++)
        {
            yield return note with
            {
                Player = note.Player with { Pan = i % 2 == 0 ? 0.6f : -0.6f },
                Start = note.Start + i * echoSeconds,
                Strength = note.Strength * MathF.Pow(note.Player.Echo, i),
            };
        }
    }
}
