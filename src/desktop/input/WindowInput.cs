/*
 * Translates SDL's window events into calls on the engine's devices. Handle shows each event to
 * the text entry first and then sorts it by type; mouse and fingers both end in Point, which turns
 * a share of the window into the engine's units with y upward. Refresh keeps the text entry in
 * step with the field that has the keyboard.
 */
using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop;

/// <summary>Passes the window's focus, keys, mouse and fingers on to the engine's devices.</summary>
public sealed class WindowInput
{
    private readonly GameWindow window;
    private readonly Devices devices;
    private readonly TextEntry text;

    // The index of a finger is its id in the engine.
    private readonly (SDL_TouchID, SDL_FingerID)?[] fingers = new (SDL_TouchID, SDL_FingerID)?[10];

    public WindowInput(GameWindow window, Devices devices, Logbook log)
    {
        (this.window, this.devices) = (window, devices);
        text = new TextEntry(window, devices.Typing, log);

        // One touch must not arrive as a finger and as the mouse too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        // The click that brings the window to the front also arrives as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    public void Refresh() => text.Refresh();

    public void Handle(in SDL_Event e)
    {
        text.Handle(e);
        switch (e.Type)
        {
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                devices.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                // Fingers still down are forgotten: their later moves and lifts find no slot and
                // are dropped.
                if (!devices.HasFocus) Array.Clear(fingers);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // Repeats are left out here, but the text entry has already seen them, so a held
                // Backspace goes on deleting. The cast needs Key to use the numbers of SDL's
                // scancodes, which name places on the keyboard, not letters.
                if (!e.key.repeat) devices.Keyboard.Set((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Mouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.Scroll(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Finger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(PointerPhase.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Finger(e.Type == SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancel, e.tfinger);
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in the window's points, not its pixels, so dividing by them gives the
    /// share.
    /// </summary>
    private void Mouse(PointerPhase phase, float x, float y) =>
        Point(PointerEvent.Mouse, phase, new Vector2(x, y) / window.Points);

    private void Finger(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var finger = (touch.touchID, touch.fingerID);
        // A new finger looks for the first empty slot, the others for their own. If fingers 0 and
        // 1 are down and 0 lifts, the next to land becomes 0. With all ten slots taken the result
        // is -1, and that finger is ignored until it lands anew.
        int id = Array.IndexOf(fingers, phase == PointerPhase.Down ? null : finger);
        if (id < 0) return;
        fingers[id] = phase is PointerPhase.Down or PointerPhase.Move ? finger : null;
        Point(id, phase, new Vector2(touch.x, touch.y));
    }

    /// <param name="share">From 0 to 1 across the window, y downward.</param>
    private void Point(int id, PointerPhase phase, Vector2 share) =>
        devices.Point(new PointerEvent(id, phase, new Vector2(share.X * window.Width, (1 - share.Y) * window.Height)));
}
