namespace Quellmarsh.Engine;

/// <summary>Whichever gamepad the player is holding.</summary>
public sealed class Gamepad(Action used)
{
    // A stick that drifts must not take the game away from the mouse.
    private const float DeliberateTilt = 0.4f;

    public Buttons<GamepadButton> Buttons { get; } = new(used);

    public bool IsConnected
    {
        get;
        set
        {
            field = value;
            if (!value) Release();
        }
    }

    /// <summary>From -1 to 1, y upward.</summary>
    public Vector2 LeftStick { get; set => field = Tilt(value); }

    public Vector2 RightStick { get; set => field = Tilt(value); }

    /// <summary>The speeds of the low and the high frequency motor, from 0 to 1. The host passes them on.</summary>
    public (float Low, float High) Motors { get; set; }

    internal void Release()
    {
        Buttons.ReleaseAll();
        LeftStick = RightStick = Vector2.Zero;
    }

    private Vector2 Tilt(Vector2 value)
    {
        if (value.Length() > DeliberateTilt) used();
        return value;
    }
}
