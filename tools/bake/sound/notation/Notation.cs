using System.Text.RegularExpressions;

namespace Quellmarsh.Bake;

/// <summary>A written note: its key (60 is middle C), and its start and length in the unit of its line.</summary>
internal readonly record struct Note(int Key, double Start, double Length, float Strength);

/// <summary>Reads a line of steps: "C4" is a note, "C4+E4" a chord, "x" a hit, "-" a hold and "." a rest.</summary>
internal sealed partial class Notation
{
    /// <summary>The A of 440 Hz, which a hit plays.</summary>
    public const int DefaultKey = 69;

    private int sounding;

    public List<Note> Notes { get; } = [];
    public double Length { get; private set; }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public Notation Append(string[] steps, double stepLength)
    {
        for (int i = 0; i < steps.Length; i++) Add(steps[i], Length + i * stepLength, stepLength);
        Length += steps.Length * stepLength;
        return this;
    }

    private void Add(string step, double start, double length)
    {
        if (step == ".") sounding = 0;
        else if (step == "-")
        {
            if (sounding == 0) throw new SoundError("'-' has no note to hold");
            for (int i = 1; i <= sounding; i++) Notes[^i] = Notes[^i] with { Length = Notes[^i].Length + length };
        }
        else
        {
            float strength = step[^1] switch { '!' => 1.4f, '?' => 0.55f, _ => 1 };
            string[] names = step.TrimEnd('!', '?').Split('+');
            Notes.AddRange(names.Select(name => new Note(KeyOf(name), start, length, strength)));
            sounding = names.Length;
        }
    }

    private static int KeyOf(string name)
    {
        if (name == "x") return DefaultKey;
        if (!NoteName().IsMatch(name)) throw new SoundError($"'{name}' is not a note such as C4, F#3 or Bb5");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
