/*
 * Drives a real SDL window and its input translation with hand-made events, without an event loop.
 * Events go to GameWindow or WindowInput directly, and the results are read from the shared
 * Devices object or from the window's size.
 */
using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop.Tests;

public sealed unsafe class WindowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so a display is there before the
    /// window is created. Dispose goes the other way round.
    /// </summary>
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly Devices devices = new();
    private readonly GameWindow window;
    private readonly WindowInput input;

    public WindowTests()
    {
        window = new GameWindow("Test", new Logbook());
        input = new WindowInput(window, devices, new Logbook());
    }

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    [Fact]
    public void The_pointer_follows_a_picture_that_is_scaled_up()
    {
        int half = window.Height / 2;
        window.SetResolution(window.Width / 2, half, fullScreen: true);
        // The pointer is at the middle of the top edge. SDL counts y downwards and the game
        // upwards, so y = 0 must come out as the full picture height, in picture pixels and not
        // window points.
        input.Handle(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = window.Points.X / 2, y = 0 } });

        Assert.Equal(half, window.Height);
        Assert.Equal(new Vector2(window.Width / 2f, half), devices.MousePosition);
    }

    [Fact]
    public void Asking_for_the_same_size_again_leaves_the_players_own()
    {
        window.SetResolution(800, 450, fullScreen: false);
        SDL_SetWindowSize(window.Window, 700, 500);
        SDL_SyncWindow(window.Window);
        // Nothing pumps events here, so the window has to be told of its new size by hand.
        window.Handle(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_RESIZED });

        // 630 by 450 is the old height in the shape of the player's window, since 450 × 700 / 500
        // = 630. It therefore counts as the same request and the window keeps 700 by 500.
        window.SetResolution(630, 450, fullScreen: false);
        Assert.Equal(new Vector2(700, 500), window.Points);

        // A size of zero is not taken literally; the window ends up at 480 by 270.
        window.SetResolution(0, 0, fullScreen: false);
        Assert.Equal(new Vector2(480, 270), window.Points);
    }

    [Fact]
    public void Keys_go_by_position_and_are_let_go_with_the_focus()
    {
        // The key yields Z but sits where W is on a US keyboard; the position decides.
        KeyDown(SDL_Keycode.SDLK_Z, SDL_Scancode.SDL_SCANCODE_W);
        Assert.True(devices.Keyboard.IsHeld(Key.W));

        // No key-up event is sent, so losing the focus must release the key itself.
        input.Handle(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.False(devices.Keyboard.IsHeld(Key.W));
    }

    [Fact]
    public void While_an_input_method_composes_the_editing_keys_are_its_own()
    {
        // Text input follows the typing area, but only once Refresh has compared the two.
        devices.Typing.Area = new Rect(10, 10, 200, 40);
        input.Refresh();
        Assert.True(SDL_TextInputActive(window.Window));

        fixed (byte* text = "numa"u8) input.Handle(new SDL_Event { edit = new() { type = SDL_EVENT_TEXT_EDITING, text = text } });
        // Backspace belongs to the composition here: it must leave no keystroke, which the exact
        // list below confirms.
        KeyDown(SDL_Keycode.SDLK_BACKSPACE);
        Assert.Equal("numa", devices.Typing.Composition);

        fixed (byte* text = "沼"u8) input.Handle(new SDL_Event { text = new() { type = SDL_EVENT_TEXT_INPUT, text = text } });
        KeyDown(SDL_Keycode.SDLK_V, modifiers: SDL_Keymod.SDL_KMOD_LCTRL);
        Assert.Equal([new Keystroke(TextCommand.Insert, "沼"), new Keystroke(TextCommand.Paste)], devices.Typing.Strokes);

        devices.Typing.Area = null;
        input.Refresh();
        Assert.False(SDL_TextInputActive(window.Window));
    }

    [Fact]
    public void A_paste_before_the_field_has_the_keyboard_is_kept_for_the_click_of_the_same_frame()
    {
        // No typing area is set, yet the paste is recorded; the plain V after it is not.
        KeyDown(SDL_Keycode.SDLK_V, modifiers: SDL_Keymod.SDL_KMOD_LCTRL);
        KeyDown(SDL_Keycode.SDLK_V);
        Assert.Equal([new Keystroke(TextCommand.Paste)], devices.Typing.Strokes);
    }

    private void KeyDown(SDL_Keycode key, SDL_Scancode place = default, SDL_Keymod modifiers = default) => input.Handle(
        new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, scancode = place, mod = modifiers, down = true } });
}
