namespace Quellmarsh.Engine;

/// <summary>The live behaviours that take one hook, in the order in which they joined.</summary>
internal sealed class Roster<T>(Hooks hook) where T : Behaviour
{
    // Closing the gaps walks every member, so it waits until this share of them has left. Many come back before that.
    private const int MembersPerLeaver = 8;

    private T[] members = new T[64];
    private int count;
    private int leavers;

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
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var member = members[i];
            if (!Belongs(member)) member.Listed &= ~hook;
            else if (kept++ != i) members[kept - 1] = member;
        }
        Array.Clear(members, kept, count - kept);
        (count, leavers) = (kept, 0);
    }
}
