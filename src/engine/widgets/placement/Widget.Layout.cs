namespace Quellmarsh.Engine;

// Widths are settled for a whole branch before heights, since the height of a text depends on its width.
public sealed partial class Widget
{
    private float? givenWidth;
    private float? givenHeight;

    /// <summary>The axes on which it takes the size of its content.</summary>
    public Axes FitsContent { get; set; }

    /// <summary>Limits on a size that comes from its content.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Growth { get; set; }

    /// <summary>Keeps its own place although its parent is a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Lays out its branch now; otherwise that happens at the end of the frame.</summary>
    public void RebuildLayout()
    {
        if (Object.Parent?.Find<LayoutGroup>() is { Enabled: true } group && !IgnoresLayout) group.Widget.RebuildLayout();
        else LayoutPass.Run(Placed.Object);
    }

    internal bool IsSizedByContent(int axis) => FitsContent.Has(axis) || ownSize[axis] <= 0;

    /// <summary>The length that it asks of a layout group.</summary>
    internal float Wanted(int axis)
    {
        if (!IsSizedByContent(axis)) return ownSize[axis];
        float length = MinSize[axis];
        foreach (var behaviour in Object.Behaviours)
            if (behaviour is WidgetPart { Enabled: true } part) length = MathF.Max(length, part.Measure(axis));
        return MathF.Min(length, MaxSize[axis]);
    }

    /// <summary>Takes the place that a layout group gives it on one axis of the group's rectangle.</summary>
    internal void Occupy(int axis, float start, float length)
    {
        Give(axis, length);
        offset[axis] = start + length * pivot[axis] - AnchorIn(ParentArea)[axis];
        Place();
    }

    internal void SizeItself(int axis) => Give(axis, FitsContent.Has(axis) ? Wanted(axis) : null);

    private void Give(int axis, float? length)
    {
        if (axis == 0) givenWidth = length;
        else givenHeight = length;
        Place();
    }
}
