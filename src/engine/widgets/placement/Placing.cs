namespace Quellmarsh.Engine;

/// <summary>Lays out screens in code. Each call places the widget of a behaviour and hands the behaviour back.</summary>
public static class Placing
{
    /// <summary>A new child that fills this object until it is placed.</summary>
    public static SceneObject Child(this SceneObject parent, string name) => parent.AddChild(name).Widget.Object;

    public static SceneObject Child(this Behaviour parent, string name) => parent.Object.Child(name);

    /// <summary>Puts its own anchor point on the parent's, moved right by x and up by y.</summary>
    public static T At<T>(this T part, Anchor anchor, float x, float y, float width, float height) where T : Behaviour
    {
        var widget = part.Widget;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor.Fraction();
        (widget.Offset, widget.OwnSize) = (new Vector2(x, y), new Vector2(width, height));
        return part;
    }

    /// <summary>Gives it a size. In a layout group, 0 on an axis asks for the size of its content.</summary>
    public static T Sized<T>(this T part, float width, float height) where T : Behaviour =>
        part.At(Anchor.Center, 0, 0, width, height);

    public static T Stretch<T>(this T part, Edges margins = default) where T : Behaviour =>
        part.Between(Vector2.Zero, Vector2.One, margins);

    public static T Stretch<T>(this T part, float left, float bottom, float right, float top) where T : Behaviour =>
        part.Stretch(new Edges(left, bottom, right, top));

    /// <summary>Fills the part of the parent between two fractions of it.</summary>
    public static T Between<T>(this T part, Vector2 from, Vector2 to, Edges margins = default) where T : Behaviour
    {
        (part.Widget.AnchorMin, part.Widget.AnchorMax) = (from, to);
        part.Widget.SetMargins(margins);
        return part;
    }

    /// <summary>A band along one side of the parent, <paramref name="inset"/> from that side and short of both ends.</summary>
    public static T Along<T>(this T part, Anchor side, float thickness, float inset = 0, float ends = 0) where T : Behaviour
    {
        var point = side.Fraction();
        var across = side is Anchor.Left or Anchor.Right ? Vector2.UnitX : Vector2.UnitY;
        var along = Vector2.One - across;
        var widget = part.Widget;
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (point * across, point * across + along, point);
        widget.Offset = (Vector2.One - 2 * point) * across * inset;
        widget.OwnSize = across * thickness - along * 2 * ends;
        return part;
    }

    /// <summary>Moves the point that it scales and turns about, and leaves the rectangle where it is.</summary>
    public static T Pivoted<T>(this T part, Anchor pivot) where T : Behaviour
    {
        var widget = part.Widget;
        widget.Offset += (pivot.Fraction() - widget.Pivot) * widget.OwnSize;
        widget.Pivot = pivot.Fraction();
        return part;
    }

    /// <summary>Takes the size of its content: its text, its picture or the children that it lays out.</summary>
    public static T Fit<T>(this T part, Axes axes = Axes.Both) where T : Behaviour
    {
        part.Widget.FitsContent = axes;
        return part;
    }

    /// <summary>Takes a share of the room that is left over in its row or column.</summary>
    public static T Grow<T>(this T part, float share = 1) where T : Behaviour
    {
        part.Widget.Growth = share;
        return part;
    }

    public static T OutsideLayout<T>(this T part) where T : Behaviour
    {
        part.Widget.IgnoresLayout = true;
        return part;
    }
}
