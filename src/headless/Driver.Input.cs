/*
 * Puts input into the host's devices and steps the stage with Frames, so that a press, and each
 * phase of a pointer, gets a frame of its own. Clicks and taps are drags of no length.
 */
namespace Quellmarsh.Headless;

public partial class Driver
{
    public void Press(Key key) => Press(Host.Devices.Keyboard, key);

    public void Press(GamepadButton button)
    {
        Host.Devices.Gamepad.IsConnected = true;
        Press(Host.Devices.Gamepad.Buttons, button);
    }

    /// <summary>
    /// Seconds rounds to whole frames: 0.5 s at 1/60 s a frame holds for 30.
    /// </summary>
    public void Hold(Key key, float seconds)
    {
        Host.Devices.Keyboard.Set(key, true);
        Seconds(seconds);
        // No frame follows here, so the release waits for the caller's next one.
        Host.Devices.Keyboard.Set(key, false);
    }

    /// <summary>Clicks the mouse at a pixel, or taps it with the finger of that id.</summary>
    public void Click(Vector2 pixel, int pointer = PointerEvent.Mouse) => Drag(pixel, pixel, pointer);

    public void Drag(Vector2 from, Vector2 to, int pointer = PointerEvent.Mouse)
    {
        Point(PointerPhase.Down, from, pointer);
        // From (0, 0) to (100, 40) the moves go to (50, 20) and (100, 40), four frames in all; a
        // click takes two.
        if (from != to)
        {
            Point(PointerPhase.Move, (from + to) / 2, pointer);
            Point(PointerPhase.Move, to, pointer);
        }
        Point(PointerPhase.Up, to, pointer);
    }

    public void Point(PointerPhase phase, Vector2 pixel, int pointer = PointerEvent.Mouse)
    {
        Host.Devices.Point(new PointerEvent(pointer, phase, pixel));
        Frames();
    }

    public void Type(string text)
    {
        // The whole text goes in as one keystroke, within one frame.
        Host.Devices.Typing.Strokes.Add(new Keystroke(TextCommand.Insert, text));
        Frames();
    }

    private void Press<T>(Buttons<T> device, T button) where T : struct, Enum
    {
        device.Set(button, true);
        Frames();
        device.Set(button, false);
        // This frame with the button up keeps a repeated press distinct.
        Frames();
    }
}
