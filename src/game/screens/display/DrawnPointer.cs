/*
 * Draws a pointer where the mouse is while the real cursor is locked. Every frame compares the
 * mouse's position with the last one: a change refills secondsLeft, and otherwise it runs down in
 * real time and sets the alpha.
 */
namespace Quellmarsh.Game;

/// <summary>Stands in for the cursor, which a round hides, for a moment after the mouse has moved.</summary>
public sealed class DrawnPointer : Behaviour
{
    private const float LingerSeconds = 2;
    private const float FadeSeconds = 0.4f;

    public Image image = null!;

    private Vector2 lastPosition;
    private float secondsLeft;

    public static void AddTo(Behaviour parent)
    {
        var image = parent.AddPicture("ui/display/pointer").At(Anchor.TopLeft, 0, 0, 44, 52);
        image.Object.Add(new DrawnPointer { image = image });
    }

    /// <summary>
    /// Starts from the mouse's present place, so that enabling does not count as a movement.
    /// </summary>
    protected override void OnEnable() => (lastPosition, secondsLeft, image.Alpha) = (Stage.Devices.MousePosition, 0, 0);

    protected override void OnFrame()
    {
        var position = Stage.Devices.MousePosition;
        secondsLeft = position == lastPosition ? secondsLeft - Time.UnscaledDelta : LingerSeconds;
        lastPosition = position;
        // Fully visible for 1.6 s after the last movement, then fades over the remaining 0.4 s.
        // The clamp covers a count that has run below zero.
        image.Alpha = Stage.Host.Display.Cursor == CursorMode.Locked ? Math.Clamp(secondsLeft / FadeSeconds, 0, 1) : 0;
        if (image.Alpha > 0) Object.Position = new Vector3(Stage.Ui.ToUnits(position), 0);
    }
}
