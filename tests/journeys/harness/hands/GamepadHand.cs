/*
 * Plays through a virtual gamepad attached to SDL in this process. Each change to an axis or
 * button is followed by a frame in which the game can read it. PlugIn sets the id that the other
 * calls use, and may be called again after Unplug.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quellmarsh.Journeys;

/// <summary>SDL's virtual gamepad.</summary>
internal sealed unsafe class GamepadHand : ButtonHand
{
    private SDL_JoystickID id;

    public GamepadHand(SteppedGame game) : base(game) => PlugIn();

    public void PlugIn()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 4,
            nbuttons = 15,
        };
        id = SDL_AttachVirtualJoystick(&description);
        // Until runs frames, in which the stage can notice the new device.
        Game.Until(() => Game.Stage.Devices.Gamepad.IsConnected);
    }

    /// <summary>Pulls the cable out, whatever is held.</summary>
    public void Unplug()
    {
        SDL_DetachVirtualJoystick(id);
        Game.Until(() => !Game.Stage.Devices.Gamepad.IsConnected);
    }

    private SDL_Joystick* Pad => SDL_GetJoystickFromID(id);

    public override void Steer(Vector2 way)
    {
        SDL_SetJoystickVirtualAxis(Pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)(way.X * short.MaxValue));
        // SDL's vertical axis grows downward, so up, 1, is sent as -32767.
        SDL_SetJoystickVirtualAxis(Pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)(-way.Y * short.MaxValue));
        Game.Frames();
    }

    public override void Pause() => Press(SDL_GAMEPAD_BUTTON_START);

    /// <summary>
    /// Ignoring case lets Left match the ending DPAD_LEFT.
    /// </summary>
    protected override void Move(Direction direction) =>
        Press(Enum.Parse<SDL_GamepadButton>($"SDL_GAMEPAD_BUTTON_DPAD_{direction}", ignoreCase: true));

    protected override void Confirm() => Press(SDL_GAMEPAD_BUTTON_SOUTH);

    private void Press(SDL_GamepadButton button)
    {
        // Down and up get a frame each; within a single frame the press could go unnoticed.
        foreach (bool down in (bool[])[true, false])
        {
            SDL_SetJoystickVirtualButton(Pad, (int)button, down);
            Game.Frames();
        }
    }
}
