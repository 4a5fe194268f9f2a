namespace Quellmarsh.Game;

/// <summary>A touch key that changes its look and ticks when it is pressed.</summary>
public sealed class TouchButton : TouchKey
{
    /// <summary>It stays pressed when the finger slides off it.</summary>
    public bool swipeOut;
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public Color pressedColor = Color.White;

    public Pointer? pointerData => Holder;

    protected override bool HoldsOutside => swipeOut;

    public override void ButtonDown()
    {
        DeviceShock.LitShock();
        Wear(pressedSprite, pressedColor);
        TouchButtonSwipeRegistry.OnButtonDown(this);
    }

    public override void ButtonUp()
    {
        IsTouched = false;
        Wear(normalSprite, NormalColor);
        TouchButtonSwipeRegistry.OnButtonUp(this);
    }

    public void HoldDrag()
    {
        if (pointerData is { } pointer && this.Exists()) (pointer.Dragging, pointer.DragTarget) = (true, Object);
    }

    private void Wear(Sprite? sprite, Color color) =>
        (BaseImage.Sprite, BaseImage.Color) = (sprite, Visible ? color : Color.Clear);
}
