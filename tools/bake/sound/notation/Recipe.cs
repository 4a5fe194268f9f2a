using System.Text.Json.Serialization;

namespace Quellmarsh.Bake;

/// <summary>A sound effect: a few lines of notes that sound together.</summary>
internal sealed record Recipe : IJsonOnDeserialized
{
    public required RecipeLine[] Lines { get; init; }

    /// <summary>Of the loudest tenth of a second, on the scale where music stands at -21.</summary>
    public float Loudness { get; init; } = -22;

    public float Room { get; init; } = 0.8f;
    public float EchoTime { get; init; } = 0.12f;

    public Vector2[] Render() =>
        Mastering.Effect(Mixdown.Render([.. Lines.SelectMany(line => line.Play())], Room, EchoTime), Loudness);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Lines.Length == 0) throw new SoundError("it has no lines");
        SoundJson.Check(Loudness, -60, -10);
        SoundJson.Check(Room, 0.1f, 10);
        SoundJson.Check(EchoTime, 0.001f, 2);
    }
}

/// <summary>Notes on an instrument, or on layers of the line's own; one hit unless told otherwise.</summary>
internal sealed record RecipeLine : IJsonOnDeserialized
{
    public Instrument? Instrument { get; init; }
    public Layer[] Layers { get; init; } = [];
    public Notation Notes { get; init; } = new Notation().Append(["x"], 1);
    public float Step { get; init; } = 0.1f;
    public float At { get; init; }
    public float Gain { get; init; }
    public float Pan { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }

    public IEnumerable<PlayedNote> Play()
    {
        var player = new Player(Instrument?.Layers ?? Layers, Gain, Pan, Reverb, Echo);
        return Notes.Notes.Select(n => new PlayedNote(player, n.Key, At + n.Start * Step, (float)n.Length * Step, n.Strength));
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Instrument != null == Layers.Length > 0) throw new SoundError("a line needs either an instrument or layers");
        if (Notes.Notes.Count == 0) throw new SoundError("a line needs a note");
        SoundJson.Check(Step, 0.001f, 10);
        SoundJson.Check(At, 0, 10);
        SoundJson.Check(Pan, -1, 1);
        SoundJson.Check(Echo, 0, 0.9f);
    }
}
