namespace Quellmarsh.Engine;

/// <summary>Pushes overlapping discs apart. It works on a copy of the bodies, sorted by cell so that neighbours lie together.</summary>
internal sealed partial class Crowd : IParts
{
    private const int Passes = 2;
    private const int Stretches = 4;

    // A crowd of so many discs is worth sharing among threads; in a smaller one, handing over costs more than it saves.
    private const int Shared = 1024;

    // Less than the whole overlap a pass: a disc that is pressed from all sides would tremble otherwise.
    private const float Stiffness = 0.6f;

    private Disc[] arrivals = new Disc[256];
    private Disc[] discs = [];
    private int count;

    /// <summary>The discs after <see cref="Separate"/>, in the order in which they were added.</summary>
    public ReadOnlySpan<Disc> Discs => arrivals.AsSpan(0, count);

    /// <summary>
    /// Empties it for the next step. A crowd that was large is large again, so the helpers are woken now, to be ready by the
    /// time its contacts are sought.
    /// </summary>
    public void Clear()
    {
        if (count >= Shared) Helpers.Wake();
        count = 0;
    }

    public void Add(in Disc disc)
    {
        if (count == arrivals.Length) Array.Resize(ref arrivals, count * 2);
        arrivals[count] = disc;
        arrivals[count].Arrival = count++;
    }

    public void Separate()
    {
        if (count == 0) return;
        SortByCell();
        FindContacts();
        for (int pass = 0; pass < Passes; pass++) PushAll();

        // Handed back in the order of adding, they let the caller move what they stand for in its own order, not the cells'.
        foreach (ref readonly var disc in discs.AsSpan(0, count)) arrivals[disc.Arrival] = disc;
    }

    void IParts.Run(int band)
    {
        if (finding) FindContacts(band);
        else Push(inside[band]);
    }

    // The bands share no disc, so they are pushed side by side; then what lies across them, in a fixed order.
    private void PushAll()
    {
        finding = false;
        RunBands();
        foreach (var pairs in across) Push(pairs);
        Push(oversized);
    }

    private void RunBands()
    {
        if (count >= Shared) Helpers.Run(this, Bands);
        else
            for (int band = 0; band < Bands; band++) ((IParts)this).Run(band);
    }

    // Neighbouring contacts share a disc, so each push would wait for the one before it. Pushes taken in turn from far apart
    // stretches of the list share none, and the processor works on them side by side.
    private void Push(Pairs list)
    {
        var all = discs;
        var pairs = list.Items.AsSpan(0, list.Count);
        int stretch = (pairs.Length + Stretches - 1) / Stretches;
        for (int i = 0; i < stretch; i++)
            for (int at = i; at < pairs.Length; at += stretch) Push(ref all[pairs[at].First], ref all[pairs[at].Second]);
    }

    private static void Push(ref Disc a, ref Disc b)
    {
        var apart = b.Position - a.Position;
        float distance = apart.Length(), give = a.Give + b.Give;
        if (give == 0) return;

        // Many pairs are only near, and the processor cannot guess which: rather than being skipped, they are pushed by nothing.
        float overlap = MathF.Max(a.Radius + b.Radius - distance, 0);
        float touching = overlap > 0 ? 1 : 0;

        var share = (distance > 1e-5f ? apart / distance : Vector2.UnitX) / give;
        var shift = share * (overlap * Stiffness);
        a.Position -= shift * a.Give;
        b.Position += shift * b.Give;

        // They stop closing in and do not bounce, so a knock-back is passed on and a standing crowd is still.
        var brake = share * (MathF.Min(Vector2.Dot(b.Velocity - a.Velocity, share), 0) * give * touching);
        a.Velocity += brake * a.Give;
        b.Velocity -= brake * b.Give;
    }

    internal struct Disc
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Radius;

        /// <summary>One over the mass; 0 for what cannot be pushed.</summary>
        public float Give;

        /// <summary>How many were added before it.</summary>
        public int Arrival;

        public int Cell;
    }
}
