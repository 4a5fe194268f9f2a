/*
 * Drives Gamepads with SDL's virtual joysticks and reads the result from the shared Devices. A
 * test plugs a pad in, sets its axes and buttons, and calls Frame, which hands the waiting SDL
 * events to Gamepads and then refreshes it. State shows what the game would see, and the Rumble
 * callback records what reaches the motors.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quellmarsh.Desktop.Tests;

public sealed unsafe class GamepadTests : IDisposable
{
    /// <summary>
    /// Static because SDL calls Rumble through a bare function pointer, which carries no test
    /// instance.
    /// </summary>
    private static (ushort Low, ushort High) motors;
    private readonly Devices devices = new();
    private readonly Gamepads gamepads;

    public GamepadTests() => (gamepads = new Gamepads(devices, new Logbook())).Start();

    public void Dispose() => gamepads.Dispose();

    [Fact]
    public void A_gamepad_works_from_being_plugged_in_and_holds_nothing_once_unplugged()
    {
        // The second pass shows that a pad can be plugged in again after it has been removed.
        for (int time = 0; time < 2; time++)
        {
            var pad = PlugIn();
            SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
            devices.Gamepad.Motors = (1, 0.5f);
            Frame();
            // SDL's vertical axis grows downwards, so its minimum is a stick pushed fully up,
            // which the game reads as +Y.
            Assert.Equal((true, Vector2.UnitY, true), State());
            // Half strength is 0.5 * 65535 = 32767.5, cut to 32767.
            Assert.Equal((65535, 32767), motors);

            devices.Gamepad.Motors = default;
            Frame();
            Assert.Equal(default, motors);

            SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
            Frame();
            Assert.Equal((false, Vector2.Zero, false), State());
        }
    }

    [Fact]
    public void The_gamepad_that_was_used_last_takes_over()
    {
        SDL_Joystick* first = PlugIn(), second = PlugIn();
        SDL_SetJoystickVirtualButton(first, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        Frame();
        SDL_SetJoystickVirtualAxis(second, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        Frame();
        // The first pad still holds Start, yet it must not show: state comes from the second pad
        // alone, not from a mixture.
        Assert.Equal((true, Vector2.UnitX, false), State());

        SDL_DetachVirtualJoystick(SDL_GetJoystickID(second));
        Frame();
        Assert.Equal((true, Vector2.Zero, false), State());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint _, ushort low, ushort high)
    {
        motors = (low, high);
        return true;
    }

    private (bool, Vector2, bool) State() =>
        (devices.Gamepad.IsConnected, devices.Gamepad.LeftStick, devices.Gamepad.Buttons.IsHeld(GamepadButton.Start));

    private SDL_Joystick* PlugIn()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 4,
            nbuttons = 15,
            Rumble = &Rumble,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Frame();
        Frame();
        // SDL finds a joystick by its id only once it has been opened, and nothing here opens it,
        // so Gamepads must have done so during the frames above.
        return Sdl.Check(SDL_GetJoystickFromID(id));
    }

    private void Frame()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) gamepads.Handle(e);
        gamepads.Refresh();
    }
}
