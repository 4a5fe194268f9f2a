using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quellmarsh.Journeys;

/// <summary>A finger. The display has no touch screen, so its events are put into SDL's queue.</summary>
internal sealed class TouchHand : PointerHand
{
    // The hint makes SDL register a touch screen, which the events can then name as theirs.
    public TouchHand(SteppedGame game) : base(game) => SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "1"u8);

    protected override unsafe void Point(PointerPhase phase, Vector2 pixel)
    {
        var touch = new SDL_Event
        {
            tfinger = new()
            {
                type = phase switch
                {
                    PointerPhase.Down => SDL_EVENT_FINGER_DOWN,
                    PointerPhase.Move => SDL_EVENT_FINGER_MOTION,
                    _ => SDL_EVENT_FINGER_UP,
                },
                touchID = SDL_MOUSE_TOUCHID,
                x = pixel.X / Machine.Width,
                y = 1 - pixel.Y / Machine.Height,
            },
        };
        Assert.True(SDL_PushEvent(&touch));
        Game.Frames();
    }
}
