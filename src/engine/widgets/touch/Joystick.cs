namespace Quellmarsh.Engine;

/// <summary>An on-screen stick, worked by one finger or the mouse at a time. It lets go when it is hidden.</summary>
public sealed class Joystick : Behaviour, IPressHandler, IDragHandler
{
    // A resting finger trembles.
    private const float DeadZone = 0.08f;

    private Pointer? holder;

    /// <summary>The ring, whose pivot is the stick's middle.</summary>
    public Widget Base { get; set; } = null!;

    /// <summary>A child of the ring, anchored at its middle.</summary>
    public Widget Knob { get; set; } = null!;

    /// <summary>How far the pointer travels for a full tilt.</summary>
    public float Reach { get; set; } = 100;

    /// <summary>The ring appears wherever the stick's rectangle is pressed, and shows only while it is held.</summary>
    public bool Floats { get; set; }

    /// <summary>The tilt, at most 1 long, with y upward.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => holder is not null;

    public void OnPointerDown(Pointer pointer)
    {
        if (IsHeld || !IsLive) return;
        holder = pointer;
        if (Floats)
        {
            Base.Object.SetActive(true);
            Base.Object.Position = new Vector3(pointer.Position, 0);
        }
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != holder) return;
        var tilt = Base.ToLocal(pointer.Position) / Reach;
        tilt /= MathF.Max(tilt.Length(), 1);
        Knob.Offset = tilt * Reach;
        Value = tilt.Length() > DeadZone ? tilt : Vector2.Zero;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer == holder) LetGo();
    }

    protected override void OnEnable() => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        (holder, Value, Knob.Offset) = (null, Vector2.Zero, Vector2.Zero);
        if (Floats) Base.Object.SetActive(false);
    }
}
