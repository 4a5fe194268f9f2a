namespace Quellmarsh.Game;

/// <summary>A wide area that drives a fixed joystick, so that a thumb need not find the ring.</summary>
public sealed class FixedJoystickOutRange : Behaviour, IPressHandler, IDragHandler
{
    public Joystick fixedJoystick = null!;

    public void OnPointerDown(Pointer pointer) => fixedJoystick.OnPointerDown(pointer);

    public void OnDrag(Pointer pointer) => fixedJoystick.OnDrag(pointer);

    public void OnPointerUp(Pointer pointer) => fixedJoystick.OnPointerUp(pointer);
}
