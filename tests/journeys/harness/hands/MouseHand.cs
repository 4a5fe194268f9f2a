/*
 * Moves and presses the display's mouse through xdotool, running frames until each step has
 * arrived.
 */
using static SDL.SDL3;

namespace Quellmarsh.Journeys;

/// <summary>The display's mouse.</summary>
internal sealed class MouseHand(SteppedGame game) : PointerHand(game)
{
    private static unsafe bool IsDown => SDL_GetMouseState(null, null) != 0;

    protected override void Point(PointerPhase phase, Vector2 pixel)
    {
        // The screen counts y from the top: 100 becomes 476.
        Game.Machine.Do($"mousemove {(int)pixel.X} {Machine.Height - (int)pixel.Y}");
        // The tolerance absorbs the fractions cut off above.
        Game.Until(() => Vector2.Distance(Game.Stage.Devices.MousePosition, pixel) < 2);
        if (phase == PointerPhase.Move) return;
        bool down = phase == PointerPhase.Down;
        Game.Machine.Do(down ? "mousedown 1" : "mouseup 1");
        Game.Until(() => IsDown == down);
    }
}
