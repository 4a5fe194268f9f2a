namespace Quellmarsh.Engine;

/// <summary>A value chosen along a horizontal track, by pointer or with left and right.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The fraction of the range that one press of a key moves it.</summary>
    public float KeyStep { get; set; } = 0.1f;

    /// <summary>Its right anchor follows the value.</summary>
    public Widget? Bar { get; set; }

    /// <summary>Its anchors follow the value across its parent, which is the track.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            float before = Value;
            SetWithoutNotifying(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    bool IDragHandler.TakesDrag => IsUsable;

    public void SetWithoutNotifying(float value) => current = WholeNumbers ? MathF.Round(value) : value;

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var track = Handle?.Object.Parent?.Widget ?? Widget;
        if (IsUsable) Value = float.Lerp(Min, Max, track.FractionAt(pointer.Position).X);
    }

    protected internal override bool OnMove(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down) return false;
        float step = MathF.Max((Max - Min) * KeyStep, WholeNumbers ? 1 : 0);

        // Rounded, or ten steps of a tenth would stop just short of the end.
        Value = MathF.Round(Value + (direction == Direction.Right ? step : -step), 4);
        return true;
    }

    internal override void AfterLayout()
    {
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.AnchorMax = Bar.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
        base.AfterLayout();
    }
}
