/*
 * Turns the text of a score into a Score, working from top to bottom. Read cuts comments, splits
 * each line into words and passes them to ReadStatement, which changes a setting, defines a track
 * or pattern, adds bars to the open pattern or queues sections. Names are looked up among those
 * already read, so a definition must stand above its use. The fields gather state from line to
 * line, so each score needs a reader of its own.
 */
using static Quellmarsh.Bake.SoundJson;

namespace Quellmarsh.Bake;

/// <summary>Reads the text of a score, one statement a line.</summary>
internal sealed class ScoreReader(Func<string, Instrument> instrumentOf)
{
    private readonly Score score = new();
    private readonly Dictionary<string, ScoreTrack> tracks = [];
    private readonly Dictionary<string, Pattern> patterns = [];
    /// <summary>
    /// The pattern that takes the note lines; null until the first "pattern" and again after a
    /// "play", when notes are refused.
    /// </summary>
    private Pattern? pattern;

    public Score Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                ReadStatement(Notation.Words(line.Split("//")[0]));
            }
            catch (SoundError error)
            {
                // Thrown again to add the line number, which counts from 1.
                throw new SoundError(error.Message, index + 1);
            }
        }
        return score;
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["tempo", var value]: score.Tempo = Check(Number(value), 20, 400, "tempo"); break;
            // The cast drops a fraction, so 3.5 becomes 3. AddBars checks bars against the value
            // in force when it reads them.
            case ["beats", var value]: score.Beats = (int)Check(Number(value), 1, 16, "beats"); break;
            case ["room", var value]: score.Room = Check(Number(value), 0.1f, 10, "room"); break;
            case ["echo", var value]: score.EchoBeats = Check(Number(value), 0.1f, 8, "echo"); break;
            case ["track", var name, var instrument, .. var settings]:
                // Settings apply from left to right, each to a copy, so a repeated one overrides
                // the earlier.
                Define(tracks, name, settings.Aggregate(new ScoreTrack(new(instrumentOf(instrument).Layers)), WithSetting));
                break;
            case ["pattern", var name]: Define(patterns, name, pattern = new()); break;
            case ["play", _, ..]:
                // Each word is one section: "play a+b c" plays a and b together, then c.
                score.Sections.AddRange(words[1..].Select(Section));
                pattern = null;
                break;
            // A first word that matches no statement, or has the wrong number of words after it,
            // is looked up as a track name.
            default: AddBars(Find(tracks, words[0], "track or statement"), string.Join(' ', words[1..])); break;
        }
    }

    private static ScoreTrack WithSetting(ScoreTrack track, string setting) => setting.Split('=') switch
    {
        ["transpose", var value] => track with { Transpose = (int)Check(Number(value), -36, 36, "transpose") },
        ["gain", var value] => track with { Player = track.Player with { Gain = Number(value) } },
        ["pan", var value] => track with { Player = track.Player with { Pan = Check(Number(value), -1, 1, "pan") } },
        ["reverb", var value] => track with { Player = track.Player with { Reverb = Number(value) } },
        ["echo", var value] => track with { Player = track.Player with { Echo = Check(Number(value), 0, 0.9f, "echo") } },
        _ => throw new SoundError($"'{setting}' is not one of gain=, pan=, reverb=, echo= and transpose="),
    };

    private void AddBars(ScoreTrack track, string bars)
    {
        if (pattern == null) throw new SoundError("notes belong in a pattern");
        // A further line for the same track carries on where its notation ended.
        pattern.Lines.TryAdd(track, new());
        foreach (var steps in bars.Split('|').Select(Notation.Words))
        {
            // One count must divide the other: with 4 beats, 2 or 8 steps fit but 3 do not. The
            // test for an empty bar comes first, as a remainder by zero would throw.
            if (steps.Length == 0 || (steps.Length % score.Beats != 0 && score.Beats % steps.Length != 0))
                throw new SoundError($"the {steps.Length} steps of '{string.Join(' ', steps)}' do not fit {score.Beats} beats");
            // Steps share the bar equally, 8 of them taking 0.125 each, so every bar adds a length
            // of 1.
            pattern.Lines[track].Append(steps, 1.0 / steps.Length);
        }
    }

    private Pattern[] Section(string names)
    {
        Pattern[] section = [.. names.Split('+').Select(name => Find(patterns, name, "pattern"))];
        int bars = section.Max(each => each.Bars);
        // Score.Render repeats a line until the section is full, so its length must divide the
        // longest: in 4 bars, 2 fits twice, while 3 would run over the end.
        foreach (int lineBars in section.SelectMany(each => each.Lines.Values).Select(Pattern.BarsOf))
            if (bars % lineBars != 0) throw new SoundError($"a line of {lineBars} bars does not fill the {bars} of '{names}'");
        return section;
    }

    private static float Number(string text) =>
        float.TryParse(text, out float value) ? value : throw new SoundError($"'{text}' is not a number");

    private static void Define<T>(Dictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value)) throw new SoundError($"'{name}' is defined twice");
    }

    private static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var value) ? value : throw new SoundError($"there is no {kind} '{name}'");
}
