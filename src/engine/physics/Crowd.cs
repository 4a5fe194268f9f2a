namespace Quellmarsh.Engine;

/// <summary>Pushes overlapping discs apart. It works on a copy of the bodies, sorted by cell so that neighbours lie together.</summary>
internal sealed partial class Crowd
{
    private const int Passes = 2;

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
        for (int pass = 0; pass < Passes; pass++)
            foreach (var (first, second) in contacts.AsSpan(0, contactCount)) Push(ref discs[first], ref discs[second]);
    }

    private static void Push(ref Disc a, ref Disc b)
    {
        var apart = b.Position - a.Position;
        float distance = apart.Length();
        float overlap = a.Radius + b.Radius - distance, give = a.Give + b.Give;
        if (overlap <= 0 || give == 0) return;

        var share = (distance > 1e-5f ? apart / distance : Vector2.UnitX) / give;
        var shift = share * (overlap * Stiffness);
        a.Position -= shift * a.Give;
        b.Position += shift * b.Give;

        // They stop closing in and do not bounce, so a knock-back is passed on and a standing crowd is still.
        var brake = share * (MathF.Min(Vector2.Dot(b.Velocity - a.Velocity, share), 0) * give);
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
