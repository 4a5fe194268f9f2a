/*
 * Turns device state into actions on the selected control, once per Step. An edited field takes
 * its typing first and can claim the whole frame. Otherwise a direction is handled before a
 * submit, so a submit in the same frame reaches the newly selected control. The stick's direction,
 * the repeating direction and its next time carry over from one Step to the next.
 */
namespace Quellmarsh.Engine;

/// <summary>Brings the keyboard and the gamepad to the selected control: typing, moving on, and submitting.</summary>
internal sealed class KeyRouter(Stage stage)
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.11f;

    // A stick must fall well below the tilt that moved the selection before it moves it afresh.
    private const float StickPressed = 0.55f;
    private const float StickReleased = 0.35f;

    /// <summary>
    /// When several are pressed in one frame the last entry wins, and any of them overrides the
    /// stick.
    /// </summary>
    private static readonly (Direction Direction, Key Arrow, Key Letter, GamepadButton Pad)[] Bindings =
    [
        (Direction.Up, Key.UpArrow, Key.W, GamepadButton.DpadUp),
        (Direction.Down, Key.DownArrow, Key.S, GamepadButton.DpadDown),
        (Direction.Left, Key.LeftArrow, Key.A, GamepadButton.DpadLeft),
        (Direction.Right, Key.RightArrow, Key.D, GamepadButton.DpadRight),
    ];

    private readonly NeighbourSearch search = new(stage);
    private Direction? stick;
    private Direction? repeating;
    private float repeatAt;

    public void Step()
    {
        var (keys, pad) = (stage.Devices.Keyboard, stage.Devices.Gamepad.Buttons);
        var field = stage.Ui.EditedField;
        if (field?.Edit(stage.Devices.Typing) == true) return;

        if (ReadDirection(typing: field is not null) is { } direction)
            stage.Guard(static move => move.router.Move(move.direction), (router: this, direction));
        // Space is left out while a field is edited, where it is a character to type.
        bool submits = keys.WasPressed(Key.Enter) || keys.WasPressed(Key.NumpadEnter) || pad.WasPressed(GamepadButton.South)
            || field is null && keys.WasPressed(Key.Space);
        if (submits && stage.Ui.Reachable is { IsUsable: true } control) stage.Guard(static control => control.Submit(), control);
    }

    private void Move(Direction direction)
    {
        var ui = stage.Ui;
        // With no reachable selection, the direction only picks a starting control, and only if a
        // modal canvas is open. An unusable control is not offered the direction, but can still be
        // left by it.
        if (ui.Reachable is not { } from) search.FirstInModalCanvas()?.Select();
        else if (!from.IsUsable || !from.OnMove(direction)) search.From(from, direction)?.Select();
    }

    private Direction? ReadDirection(bool typing)
    {
        var (keys, pad) = (stage.Devices.Keyboard, stage.Devices.Gamepad.Buttons);
        var before = stick;
        stick = ReadStick();
        // Only a change of direction counts as a press; a stick that stays tilted merely keeps the
        // repeat alive.
        var pressed = stick != before ? stick : null;
        bool held = stick == repeating;
        foreach (var (direction, arrow, letter, button) in Bindings)
        {
            // While typing, the letters and the left and right arrows belong to the text, but up
            // and down still lead out of the field.
            bool letters = !typing, arrows = !typing || direction is Direction.Up or Direction.Down;
            if (pad.WasPressed(button) || arrows && keys.WasPressed(arrow) || letters && keys.WasPressed(letter))
                pressed = direction;
            if (direction == repeating)
                held |= pad.IsHeld(button) || arrows && keys.IsHeld(arrow) || letters && keys.IsHeld(letter);
        }

        // A direction that is still held from steering must not run through a menu that has just opened.
        if (pressed is not null) repeating = pressed;
        else if (!held || stage.Ui.Reachable is null) repeating = null;
        // A press at 10 s acts at once, then repeats from 10.45 s and about every 0.11 s after
        // that, at most once a frame.
        if (pressed is null && stage.Time.Unscaled < repeatAt) return null;
        repeatAt = stage.Time.Unscaled + (pressed is null ? RepeatInterval : RepeatDelay);
        return repeating;
    }

    private Direction? ReadStick()
    {
        var tilt = stage.Devices.Gamepad.LeftStick;
        // Measured along the current direction alone: after Right, a tilt of (0.4, 0.5) is still
        // Right although it points more upwards, and at an X of 0.35 it is judged afresh.
        if (stick is { } current && Vector2.Dot(tilt, NeighbourSearch.Toward(current)) > StickReleased) return current;
        if (tilt.Length() < StickPressed) return null;
        if (MathF.Abs(tilt.X) > MathF.Abs(tilt.Y)) return tilt.X > 0 ? Direction.Right : Direction.Left;
        return tilt.Y > 0 ? Direction.Up : Direction.Down;
    }
}
