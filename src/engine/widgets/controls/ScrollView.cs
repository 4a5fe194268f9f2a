namespace Quellmarsh.Engine;

/// <summary>A window on a larger child, which is dragged, flung or wheeled and never leaves its ends.</summary>
public sealed class ScrollView : Mask, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 5;
    private const float VelocitySmoothing = 20;

    private Vector2 velocity;
    private Vector2 dragged;
    private Pointer? holder;

    /// <summary>The child that moves.</summary>
    public Widget Content { get; set; } = null!;

    public Axes Axes { get; set; } = Axes.Vertical;
    public Scrollbar? HorizontalBar { get; set { (field = value)?.Attach(this, 0); } }
    public Scrollbar? VerticalBar { get; set { (field = value)?.Attach(this, 1); } }

    /// <summary>How far it can scroll.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Widget.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden to the left and above.</summary>
    public Vector2 Scroll
    {
        get
        {
            Rect view = Widget.LocalRect, content = Content.LocalRect.Moved(Content.Object.LocalPosition.AsVector2());
            return new Vector2(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y);
        }
        set
        {
            velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    bool IDragHandler.TakesDrag => Vector2.Dot(Range, Free) > 0;

    private Vector2 Free => new(Axes.Has(0) ? 1 : 0, Axes.Has(1) ? 1 : 0);

    void IDragHandler.OnGrab(Pointer pointer) => (holder, velocity) = (pointer, Vector2.Zero);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var step = Mirror(Widget.ToLocal(pointer.Position) - Widget.ToLocal(pointer.Position - pointer.Delta));
        dragged += step;
        MoveTo(Scroll + step);
    }

    // The wheel flings the content just fast enough to coast the distance of its notches.
    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (Axes == Axes.Horizontal) notches.X -= notches.Y;
        var push = -Mirror(notches) * Free * UnitsPerNotch * Friction;
        velocity = Vector2.Dot(velocity, push) < 0 ? push : velocity + push;
    }

    protected override void OnFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;
        if (holder?.DragTarget == Object)
            velocity = Vector2.Lerp(velocity, dragged / seconds, 1 - MathF.Exp(-VelocitySmoothing * seconds));
        else if (velocity.Length() > Friction)
        {
            float kept = MathF.Exp(-Friction * seconds);
            MoveTo(Scroll + velocity * (1 - kept) / Friction);
            velocity *= kept;
        }
        dragged = Vector2.Zero;
    }

    protected override void OnDisable() => velocity = Vector2.Zero;

    internal override void AfterLayout()
    {
        MoveTo(Scroll);
        HorizontalBar?.Refresh();
        VerticalBar?.Refresh();
    }

    // Scrolling right moves the content left, while scrolling down moves it up.
    private static Vector2 Mirror(Vector2 step) => step with { X = -step.X };

    private void MoveTo(Vector2 scroll)
    {
        var step = (Vector2.Clamp(scroll, Vector2.Zero, Range) - Scroll) * Free;
        if (step.LengthSquared() > 1e-6f) Content.Offset += Mirror(step);
    }
}
