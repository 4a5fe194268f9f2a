namespace Quellmarsh.Engine;

/// <summary>Pushes overlapping discs apart. It works on a copy of the bodies, sorted by cell so that neighbours lie together.</summary>
internal sealed partial class Crowd
{
    private const int Passes = 2;
    private const int Stretches = 4;

    // Less than the whole overlap a pass: a disc that is pressed from all sides would tremble otherwise.
    private const float Stiffness = 0.6f;

    private Disc[] arrivals = new Disc[256];
    private Disc[] discs = [];
    private int count;

    /// <summary>The discs after <see cref="Separate"/>, in no particular order.</summary>
    public ReadOnlySpan<Disc> Discs => discs.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(in Disc disc)
    {
        if (count == arrivals.Length) Array.Resize(ref arrivals, count * 2);
        arrivals[count++] = disc;
    }

    public void Separate()
    {
        if (count == 0) return;
        SortByCell();
        FindContacts();
        for (int pass = 0; pass < Passes; pass++) PushAll();
    }

    // Neighbouring contacts share a disc, so each push would wait for the one before it. Pushes taken in turn from far apart
    // stretches of the list share none, and the processor works on them side by side.
    private void PushAll()
    {
        var all = discs;
        var pairs = contacts.AsSpan(0, contactCount);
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

        /// <summary>The caller's number for it.</summary>
        public int Owner;

        public int Cell;
    }
}
