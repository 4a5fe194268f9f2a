/*
 * Feeds the engine's one gamepad from whichever of the opened ones is held. After Start, Handle
 * takes SDL's events: it opens and closes gamepads, passes buttons on and lets a press or a firm
 * tilt change the held one. Refresh, meant for each frame, polls the sticks and sends the motors'
 * speeds.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quellmarsh.Desktop;

/// <summary>Opens every gamepad that is plugged in. The engine sees the one that was last used.</summary>
public sealed unsafe class Gamepads(Devices devices, Logbook log) : IDisposable
{
    /// <summary>
    /// Half of the full range, so a stick that drifts near its middle does not take over.
    /// </summary>
    private const int DeliberateTilt = short.MaxValue / 2;

    // Renewed every frame, so that the motors stop by themselves if the game does.
    private const uint RumbleMilliseconds = 250;

    private readonly List<SDL_JoystickID> open = [];
    /// <summary>
    /// Zero stands for none, as SDL gives no gamepad that id.
    /// </summary>
    private SDL_JoystickID held;
    private bool rumbling;

    public void Start() => log.Try(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL counts how often a gamepad is opened, and removal closes it once, so it must
                // not be opened twice.
                if (open.Contains(e.gdevice.which) || !log.Try(SDL_OpenGamepad(e.gdevice.which) != null)) break;
                open.Add(e.gdevice.which);
                if (held == 0) Hold(e.gdevice.which);
                break;
            // The guard itself takes the gamepad off the list, so one that was not opened here is
            // passed over.
            case SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which):
                if (held == e.gdevice.which) Hold(open.FirstOrDefault());
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            // Widened to int first, because Math.Abs throws for the lowest short, -32768.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Math.Abs((int)e.gaxis.value) > DeliberateTilt:
                Hold(e.gaxis.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Holding comes first, so that the press counts on the new gamepad. A release does
                // not switch, and one from another gamepad is dropped.
                if (e.gbutton.down) Hold(e.gbutton.which);
                if (held == e.gbutton.which && ButtonOf(e.gbutton.Button) is { } button)
                    devices.Gamepad.Buttons.Set(button, e.gbutton.down);
                break;
        }
    }

    /// <summary>Reads the sticks and drives the motors.</summary>
    public void Refresh()
    {
        if (held == 0 || !devices.HasFocus) return;
        var pad = SDL_GetGamepadFromID(held);
        devices.Gamepad.LeftStick = Stick(pad, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
        devices.Gamepad.RightStick = Stick(pad, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY);

        // Many gamepads have no motors, so a refusal is no news.
        var (low, high) = devices.Gamepad.Motors;
        // One more call goes out after the motors fall to 0, to stop them at once. For speeds 0.5,
        // 0, 0 the calls are: start, stop, none.
        if (rumbling || low + high > 0) SDL_RumbleGamepad(pad, Speed(low), Speed(high), RumbleMilliseconds);
        rumbling = low + high > 0;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static ushort Speed(float share) => (ushort)(Math.Clamp(share, 0, 1) * ushort.MaxValue);

    /// <summary>
    /// SDL's y grows downward, the engine's upward.
    /// </summary>
    private static Vector2 Stick(SDL_Gamepad* pad, SDL_GamepadAxis x, SDL_GamepadAxis y) =>
        new(Tilt(pad, x), -Tilt(pad, y));

    /// <summary>
    /// The lowest value, -32768, would come out slightly below -1.
    /// </summary>
    private static float Tilt(SDL_Gamepad* pad, SDL_GamepadAxis axis) =>
        MathF.Max(-1, (float)SDL_GetGamepadAxis(pad, axis) / short.MaxValue);

    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    private void Hold(SDL_JoystickID pad)
    {
        // Tilting calls this again and again, and going on would let go of buttons that are still
        // down.
        if (held == pad) return;
        held = pad;

        // Lets go of whatever was held on the last one.
        devices.Gamepad.IsConnected = false;
        devices.Gamepad.IsConnected = pad != 0;
    }
}
