namespace Quellmarsh.Lab;

/// <summary>
/// A player who knows nothing of the game: keys, buttons, sticks, clicks, taps and drags at random, aimed now and then at a control
/// that shows. Now and then the gamepad is pulled out, the window loses the focus or changes its shape. The same chance gives the
/// same hands.
/// </summary>
internal sealed class Monkey(Random chance)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    // What a player presses most, so that it does not take hours to leave a screen.
    private static readonly Key[] CommonKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
        Key.Enter, Key.Enter, Key.Escape, Key.Q, Key.E, Key.Space,
    ];

    private static readonly (int, int)[] Shapes = [(1920, 1080), (1280, 720), (1024, 768), (800, 450), (720, 1280), (2560, 1080)];

    private static readonly string[] Typed = ["QUELLMARSH", "quellmarsh", "暗码风铃低语", "12345", "x", "", "ÆØÅ 🐸"];

    /// <summary>Does one thing with one device, which takes a few frames.</summary>
    public void Act(Driver hands)
    {
        switch (chance.Next(100))
        {
            case < 24: Keyboard(hands); break;
            case < 48: Gamepad(hands); break;
            case < 72: Pointer(hands, PointerEvent.Mouse); break;
            case < 97: Pointer(hands, chance.Next(3)); break;
            default: Upset(hands); break;
        }
    }

    private void Keyboard(Driver hands)
    {
        var keys = hands.Host.Devices.Keyboard;
        if (chance.Next(20) == 0)
        {
            hands.Type(Pick(Typed));
            return;
        }
        var key = chance.Next(4) == 0 ? Pick(AllKeys) : Pick(CommonKeys);
        var other = chance.Next(5) == 0 ? Pick(CommonKeys) : key;
        keys.Set(key, true);
        keys.Set(other, true);
        hands.Frames(Duration());
        keys.Set(key, false);
        keys.Set(other, false);
        hands.Frames();
    }

    private void Gamepad(Driver hands)
    {
        var pad = hands.Host.Devices.Gamepad;
        pad.IsConnected = true;
        if (chance.Next(2) == 0)
        {
            var button = Pick(AllButtons);
            pad.Buttons.Set(button, true);
            hands.Frames(Duration());
            pad.Buttons.Set(button, false);
        }
        else
        {
            var stick = Direction() * (0.2f + 0.8f * chance.NextSingle());
            if (chance.Next(4) == 0) pad.RightStick = stick;
            else pad.LeftStick = stick;
            hands.Frames(Duration(hold: true));
            pad.LeftStick = pad.RightStick = Vector2.Zero;
        }
        hands.Frames();
    }

    /// <summary>A click, a tap, a press that is held, or a drag such as steers the round.</summary>
    private void Pointer(Driver hands, int pointer)
    {
        if (pointer == PointerEvent.Mouse && chance.Next(15) == 0)
        {
            hands.Host.Devices.Scroll(new Vector2(0, chance.Next(-3, 4)));
            hands.Frames();
            return;
        }
        var from = chance.Next(3) > 0 && ControlAt(hands) is { } aimed ? aimed : AnyPixel(hands);
        hands.Point(PointerPhase.Down, from, pointer);
        if (chance.Next(3) == 0)
        {
            var to = from + Direction() * chance.Next(10, 400);
            int frames = Duration(hold: true);
            for (int i = 1; i <= frames; i++) hands.Point(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / frames), pointer);
            from = to;
        }
        else hands.Frames(Duration() - 1);
        hands.Point(chance.Next(30) == 0 ? PointerPhase.Cancel : PointerPhase.Up, from, pointer);
    }

    /// <summary>
    /// What a player's machine does to a round: the gamepad's cable comes out, another window takes the focus, or the window
    /// takes another shape.
    /// </summary>
    private void Upset(Driver hands)
    {
        var devices = hands.Host.Devices;
        switch (chance.Next(3))
        {
            case 0: devices.Gamepad.IsConnected = false; break;
            case 1: devices.HasFocus = false; break;
            default: (hands.Host.Display.Width, hands.Host.Display.Height) = Pick(Shapes); break;
        }
        hands.Frames(Duration(hold: true));
        devices.HasFocus = true;
        hands.Frames();
    }

    /// <summary>The middle of a control in reach, in pixels.</summary>
    private Vector2? ControlAt(Driver hands)
    {
        var open = InReach(hands).ToList();
        return open.Count == 0 ? null : hands.Stage.Ui.ToPixels(open[chance.Next(open.Count)].Widget.Bounds.Center);
    }

    /// <summary>The controls that can be worked and whose middle is on the screen and not covered.</summary>
    public static IEnumerable<Control> InReach(Driver hands) =>
        hands.Stage.FindAll<Control>().Where(control => control.IsUsable && hands.OutOfReach(control) is null);

    private Vector2 AnyPixel(Driver hands) =>
        new(chance.NextSingle() * hands.Host.Display.Width, chance.NextSingle() * hands.Host.Display.Height);

    private Vector2 Direction()
    {
        float angle = chance.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>In frames: mostly a tap, now and then a long hold.</summary>
    private int Duration(bool hold = false) =>
        chance.Next(6) == 0 ? chance.Next(30, hold ? 400 : 120) : chance.Next(1, hold ? 60 : 12);

    private T Pick<T>(T[] choices) => choices[chance.Next(choices.Length)];
}
