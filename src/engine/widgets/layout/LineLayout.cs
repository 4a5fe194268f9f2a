namespace Quellmarsh.Engine;

/// <summary>
/// Children one after another. Each has its own size, or that of its content where it has none; the latter give way when there
/// is too little room.
/// </summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The axes on which the children are stretched to fill the group.</summary>
    public Axes Stretches { get; set; }

    internal override float Measure(int axis)
    {
        var members = FindMembers();
        float length = axis == along ? Gaps(members) : 0;
        foreach (var member in members)
            length = axis == along ? length + member.Wanted(axis) : MathF.Max(length, member.Wanted(axis));
        return length + Padding.Total[axis];
    }

    internal override void Arrange(int axis)
    {
        if (axis == along) ArrangeAlong(FindMembers());
        else ArrangeAcross(FindMembers(), axis);
    }

    private void ArrangeAlong(List<Widget> members)
    {
        float total = Gaps(members), yielding = 0, shares = 0;
        foreach (var member in members)
        {
            float wanted = member.Wanted(along);
            total += wanted;
            shares += ShareOf(member);
            if (member.IsSizedByContent(along)) yielding += wanted;
        }
        float spare = Room(along) - total;
        float perShare = spare > 0 && shares > 0 ? spare / shares : 0;
        float given = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;

        float distance = Lead(along, total + perShare * shares - given * yielding);
        foreach (var member in members)
        {
            float length = member.Wanted(along) * (member.IsSizedByContent(along) ? 1 - given : 1) + perShare * ShareOf(member);
            Put(member, along, distance, length);
            distance += length + Spacing;
        }
    }

    private void ArrangeAcross(List<Widget> members, int axis)
    {
        foreach (var member in members)
        {
            float length = Stretches.Has(axis) ? Room(axis) : member.Wanted(axis);
            if (member.IsSizedByContent(axis)) length = MathF.Min(length, Room(axis));
            Put(member, axis, Lead(axis, length), length);
        }
    }

    private float ShareOf(Widget member) => member.Growth == 0 && Stretches.Has(along) ? 1 : member.Growth;

    private float Gaps(List<Widget> members) => Spacing * Math.Max(0, members.Count - 1);
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : LineLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : LineLayout(1);
