namespace Quellmarsh.Engine;

/// <summary>A scroll view's track, whose thumb shows and sets the part in view. It hides while everything fits.</summary>
public sealed class Scrollbar : WidgetPart, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    private ScrollView view = null!;
    private int axis;
    private float grip;

    /// <summary>A child whose anchors follow the view.</summary>
    public Widget Thumb { get; set; } = null!;

    private float ThumbLength => MathF.Max(view.Widget.Size[axis] / view.Content.Size[axis], ShortestThumb);
    private float ThumbStart => view.Scroll[axis] / view.Range[axis] * (1 - ThumbLength);

    public void OnPointerDown(Pointer pointer)
    {
        grip = PlaceOf(pointer) - ThumbStart;
        if (grip < 0 || grip > ThumbLength) grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer) =>
        view.Scroll = view.Scroll.WithElement(axis, (PlaceOf(pointer) - grip) / (1 - ThumbLength) * view.Range[axis]);

    public void OnPointerUp(Pointer pointer) { }

    internal void Attach(ScrollView owner, int ownAxis) => (view, axis) = (owner, ownAxis);

    internal void Refresh()
    {
        Object.SetActive(view.Range[axis] >= 1);
        if (!Object.Active) return;
        float start = axis == 0 ? ThumbStart : 1 - ThumbStart - ThumbLength;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(axis, start + ThumbLength);
    }

    /// <summary>The fraction of the track from its left or its top.</summary>
    private float PlaceOf(Pointer pointer)
    {
        var fraction = Widget.FractionAt(pointer.Position);
        return axis == 0 ? fraction.X : 1 - fraction.Y;
    }
}
