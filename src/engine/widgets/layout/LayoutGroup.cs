namespace Quellmarsh.Engine;

/// <summary>Places its active children in order, from the top left.</summary>
public abstract class LayoutGroup : WidgetPart
{
    private readonly List<Widget> members = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children stand when they leave room over.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    internal abstract void Arrange(int axis);

    private protected List<Widget> FindMembers()
    {
        members.Clear();
        foreach (var child in Object.Children)
            if (child.Active && child.Widget is { IgnoresLayout: false } member) members.Add(member);
        return members;
    }

    private protected float Room(int axis) => MathF.Max(0, Widget.Area.Size[axis] - Padding.Total[axis]);

    /// <summary>How far from the left or the top something of this length starts when it is aligned.</summary>
    private protected float Lead(int axis, float length) =>
        (Room(axis) - length) * (axis == 0 ? Alignment.Fraction().X : 1 - Alignment.Fraction().Y);

    /// <summary>Places a member at a distance from the left or the top.</summary>
    private protected void Put(Widget member, int axis, float distance, float length)
    {
        var inner = Padding.Inside(Widget.Area);
        member.Occupy(axis, axis == 0 ? inner.Min.X + distance : inner.Max.Y - distance - length, length);
    }
}
