namespace Quellmarsh.Engine;

/// <summary>
/// The live behaviours that take one hook, in the order in which they joined; or, for a roster kept <paramref name="bySerial"/>,
/// in the order in which they were made, all but the latest newcomers. That is about their order in memory, so that a walk
/// over many finds the next member on a page, and often in a line, that it has just read.
/// </summary>
internal sealed class Roster<T>(Hooks hook, bool bySerial = false) where T : Behaviour
{
    // Closing the gaps walks every member, so it waits until this share of them has left. Many come back before that.
    private const int MembersPerLeaver = 8;

    private T[] members = new T[64];
    private T[] spare = [];
    private long[] serials = [];
    private int count;
    private int leavers;

    // Those before this are in order of serial, and those from here on joined since.
    private int ordered;

    public bool IsEmpty => count == 0;

    /// <summary>The members, and a few that have left: check that each is live. Newcomers during the walk are not among them.</summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            Tidy();
            return new ReadOnlySpan<T>(members, 0, count);
        }
    }

    /// <summary>Closes the gaps if enough have left. Not during a walk: it moves the members.</summary>
    public void Tidy()
    {
        if (leavers * MembersPerLeaver > count) DropLeavers();
    }

    public void Update(Behaviour behaviour)
    {
        bool belongs = Belongs(behaviour);
        if (belongs == ((behaviour.Listed & hook) != 0)) return;
        if (!belongs)
        {
            leavers++;
            return;
        }
        if (count == members.Length) Array.Resize(ref members, count * 2);
        members[count++] = (T)behaviour;
        behaviour.Listed |= hook;
    }

    public void CallAll()
    {
        var all = Members;
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.After(all, i);
            if (all[i].IsLive) all[i].Call(hook);
        }
    }

    private bool Belongs(Behaviour behaviour) => behaviour.IsLive && (behaviour.Hooks & hook) != 0;

    public void DropLeavers()
    {
        int kept = 0, keptOrdered = 0;
        for (int i = 0; i < count; i++)
        {
            var member = members[i];
            if (!Belongs(member)) member.Listed &= ~hook;
            else if (kept++ != i) members[kept - 1] = member;
            if (i < ordered) keptOrdered = kept;
        }
        Array.Clear(members, kept, count - kept);
        (count, leavers) = (kept, 0);
        if (bySerial) MergeNewcomers(keptOrdered);
    }

    // The newcomers are few: they are sorted where they are, and merged with the rest into a second array as large as the
    // first, which then takes its place. Only a roster that grew makes these grow.
    private void MergeNewcomers(int keptOrdered)
    {
        if (spare.Length != members.Length) (spare, serials) = (new T[members.Length], new long[members.Length]);
        var latest = members.AsSpan(keptOrdered, count - keptOrdered);
        for (int i = 0; i < latest.Length; i++) serials[i] = latest[i].Serial;
        serials.AsSpan(0, latest.Length).Sort(latest);
        for (int to = 0, early = 0, late = keptOrdered; to < count; to++)
            spare[to] = late == count || (early < keptOrdered && members[early].Serial < members[late].Serial)
                ? members[early++]
                : members[late++];
        Array.Clear(members, 0, count);
        (members, spare) = (spare, members);
        ordered = count;
    }
}
