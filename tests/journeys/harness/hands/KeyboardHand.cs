/*
 * Sends key changes through xdotool and runs frames until the stage's keyboard shows them.
 */
namespace Quellmarsh.Journeys;

/// <summary>The display's keyboard.</summary>
internal sealed class KeyboardHand(SteppedGame game) : ButtonHand(game)
{
    public override void Steer(Vector2 way)
    {
        // An axis at 0 releases both its keys: (1, 0) holds only D.
        Set(Key.A, "a", way.X < 0);
        Set(Key.D, "d", way.X > 0);
        Set(Key.S, "s", way.Y < 0);
        Set(Key.W, "w", way.Y > 0);
    }

    public override void Pause() => Press(Key.Escape, "Escape");

    /// <summary>
    /// Direction.Left becomes Key.LeftArrow for the stage and "Left" for xdotool.
    /// </summary>
    protected override void Move(Direction direction) => Press(Enum.Parse<Key>($"{direction}Arrow"), $"{direction}");

    protected override void Confirm() => Press(Key.Enter, "Return");

    private void Press(Key key, string name)
    {
        Set(key, name, down: true);
        Set(key, name, down: false);
    }

    private void Set(Key key, string name, bool down)
    {
        var keyboard = Game.Stage.Devices.Keyboard;
        // Only changes are sent, so steering the same way again costs no frames.
        if (keyboard.IsHeld(key) == down) return;
        Game.Machine.Do($"{(down ? "keydown" : "keyup")} {name}");
        Game.Until(() => keyboard.IsHeld(key) == down);
    }
}
