namespace Quellmarsh.Engine;

/// <summary>
/// The rectangle of an interface object, placed in its parent's. The object's position is its pivot in canvas units, so moving,
/// scaling or turning the object does the same to the rectangle. A new one fills its parent.
/// </summary>
public sealed partial class Widget : Behaviour
{
    private Vector2 anchorMin;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = new(0.5f);
    private Vector2 offset;
    private Vector2 ownSize;
    private Vector2? placedAt = Vector2.Zero;

    /// <summary>The fraction of the parent that its lower left corner follows.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The fraction of itself that it is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From its anchors to its pivot.</summary>
    public Vector2 Offset { get => Placed.offset; set => Change(ref offset, value); }

    /// <summary>Its size beyond the span of its anchors. In a layout group, 0 asks for the size of its content.</summary>
    public Vector2 OwnSize { get => ownSize; set => Change(ref ownSize, value); }

    public Vector2 Size { get => Placed.Area.Size; set => OwnSize = value - Placed.ParentArea.Size * (anchorMax - anchorMin); }
    public float Width { get => Size.X; set => OwnSize = ownSize with { X = value - Span(0) }; }
    public float Height { get => Size.Y; set => OwnSize = ownSize with { Y = value - Span(1) }; }

    /// <summary>The rectangle about its pivot, before scale and rotation.</summary>
    public Rect LocalRect => Placed.Area;

    /// <summary>The upright rectangle around its corners, in canvas units.</summary>
    public Rect Bounds => Placed.PlacedBounds;

    /// <summary>The local rectangle as it was last placed.</summary>
    internal Rect Area { get; private set; }

    internal Rect PlacedBounds => BoundsOf(Area);

    private Widget? Parent => Object.Parent?.FindAbove<Widget>();
    private Rect ParentArea => Parent?.Area ?? Stage.Ui.Screen;

    private Widget Placed
    {
        get
        {
            _ = Parent?.Placed;
            Place();
            return this;
        }
    }

    /// <summary>Sets the distances of its edges from its anchors; positive is inward.</summary>
    public void SetMargins(Edges margins)
    {
        OwnSize = -margins.Total;
        Offset = new Vector2(margins.Left, margins.Bottom) + ownSize * pivot;
    }

    /// <summary>A point of the canvas, measured from its pivot.</summary>
    public Vector2 ToLocal(Vector2 point) => Placed.Object.ToLocal(new Vector3(point, 0)).AsVector2();

    /// <summary>Where a point of the canvas lies in it, from (0, 0) at the lower left corner to (1, 1).</summary>
    public Vector2 FractionAt(Vector2 point) => (ToLocal(point) - Area.Min) / Vector2.Max(Area.Size, new Vector2(1e-3f));

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Area.Contains(ToLocal(point));

    /// <summary>The upright rectangle around a rectangle of its own, in canvas units.</summary>
    internal Rect BoundsOf(Rect local)
    {
        var middle = Object.ToWorld(new Vector3(local.Center, 0)).AsVector2();
        var reach = (Vector3.Abs(Object.ScaledRight * local.Width) + Vector3.Abs(Object.ScaledUp * local.Height)).AsVector2();
        return new Rect(middle - reach / 2, middle + reach / 2);
    }

    /// <summary>Follows its parent, which must have been placed.</summary>
    internal void Place()
    {
        var parent = ParentArea;
        var anchor = AnchorIn(parent);
        var local = Object.LocalPosition.AsVector2();
        if (local != placedAt) offset = local - anchor;

        var size = ownSize + parent.Size * (anchorMax - anchorMin);
        size = Vector2.Max(new Vector2(givenWidth ?? size.X, givenHeight ?? size.Y), Vector2.Zero);
        Area = new Rect(-size * pivot, size - size * pivot);
        placedAt = anchor + offset;
        if (local != placedAt) Object.LocalPosition = new Vector3(anchor + offset, 0);
    }

    /// <summary>Makes its offset follow from where its object stands now.</summary>
    internal void StayPut() => placedAt = null;

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    private float Span(int axis) => (Placed.ParentArea.Size * (anchorMax - anchorMin))[axis];

    // Placed first, so that a move of the object itself is taken in before this change and does not undo it.
    private void Change(ref Vector2 setting, Vector2 value)
    {
        _ = Placed;
        setting = value;
        Place();
    }
}
