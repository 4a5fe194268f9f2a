namespace Quellmarsh.Bake;

/// <summary>A piece of music: patterns of notes on tracks, and the order in which they are played. Time is in bars.</summary>
internal sealed class Score
{
    // No two notes are quite alike in time or strength, as under a player's hands.
    private const float LooseSeconds = 0.003f, LooseStrength = 0.1f;

    public float Tempo { get; set; } = 120;
    public int Beats { get; set; } = 4;
    public float Room { get; set; } = 2;
    public float EchoBeats { get; set; } = 0.75f;

    /// <summary>Each section is some patterns that sound together; the shorter lines repeat to fill it.</summary>
    public List<Pattern[]> Sections { get; } = [];

    public Vector2[] Render()
    {
        double barSeconds = Beats * 60.0 / Tempo;
        var hands = new Noise(1);
        List<PlayedNote> played = [];
        int start = 0;
        foreach (var section in Sections)
        {
            int end = start + section.Max(pattern => pattern.Bars);
            foreach (var (track, line) in section.SelectMany(pattern => pattern.Lines))
                for (int bar = start; bar < end; bar += Pattern.BarsOf(line))
                    played.AddRange(line.Notes.Select(note => Play(track, note, bar)));
            start = end;
        }
        if (played.Count == 0) throw new SoundError("it plays no note");
        return Mastering.Loop(Mixdown.Render(played, Room, EchoBeats * 60 / Tempo), Pcm.Frames(start * barSeconds));

        PlayedNote Play(ScoreTrack track, Note note, int bar) => new(
            track.Player,
            note.Key + track.Transpose,
            (bar + note.Start) * barSeconds + LooseSeconds * (1 + hands.Next()),
            (float)(note.Length * barSeconds),
            note.Strength * (1 + LooseStrength * hands.Next()));
    }
}

/// <summary>A player in a score, who plays everything <c>Transpose</c> semitones higher than written.</summary>
internal sealed record ScoreTrack(Player Player, int Transpose = 0);

/// <summary>Some bars of notes for some tracks.</summary>
internal sealed class Pattern
{
    public OrderedDictionary<ScoreTrack, Notation> Lines { get; } = new(ReferenceEqualityComparer.Instance);

    public int Bars => Lines.Values.Select(BarsOf).DefaultIfEmpty().Max();

    public static int BarsOf(Notation line) => (int)Math.Round(line.Length);
}
