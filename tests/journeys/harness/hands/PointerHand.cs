namespace Quellmarsh.Journeys;

/// <summary>Presses what it wants, and walks by the on-screen joystick.</summary>
internal abstract class PointerHand(SteppedGame game) : Hand(game)
{
    private const float FullTilt = Machine.Height / 8f;

    private static readonly Vector2 Thumb = new(Machine.Width / 4f, Machine.Height / 2f);

    private Vector2 held;

    public override void Choose(Control control)
    {
        Game.Until(() => Game.Stage.Ui.ObjectAt(control.Widget.Bounds.Center) is { } hit
            && (hit == control.Object || hit.IsBelow(control.Object)));
        Click(Game.Sight.PixelOf(control));
    }

    public override void PickRole(Vector2 pixel) => Click(pixel);

    public override void Steer(Vector2 way)
    {
        if (way == held) return;
        if (held == Vector2.Zero) Point(PointerPhase.Down, Thumb);
        Point(way == Vector2.Zero ? PointerPhase.Up : PointerPhase.Move, Thumb + way * FullTilt);
        held = way;
    }

    public override void Pause() => Choose(Game.Panel<MainPanel>()!.pauseButton);

    /// <summary>Returns once the game has seen it.</summary>
    protected abstract void Point(PointerPhase phase, Vector2 pixel);

    private void Click(Vector2 pixel)
    {
        Point(PointerPhase.Down, pixel);
        Point(PointerPhase.Up, pixel);
    }
}
