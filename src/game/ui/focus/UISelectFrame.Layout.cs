/*
 * Builds the focus frame as a layer with four corner pictures, inside an object that MoveOnto
 * later fits to a control. Create sets manager before it adds the frame, since OnCreate subscribes
 * to the manager's event. Build then fills render and corner, on which the moving code relies, and
 * leaves the layer hidden until RefreshVisibility shows it.
 */
namespace Quellmarsh.Game;

public sealed partial class UISelectFrame
{
    private const float CornerSize = 40;
    private const float Outset = 13;
    private const float Breath = 2.5f;

    private static readonly Anchor[] Clockwise = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];

    internal static UISelectFrame Create(UIManager manager) =>
        new Template(nameof(UISelectFrame), root => root.Add(new UISelectFrame { manager = manager }).Build())
            .Make(manager.Stage, manager.canvas?.Object).Get<UISelectFrame>();

    private void Build()
    {
        this.OutsideLayout();

        // A layer of its own, so that neither a neighbouring control nor the edge of a list cuts the corners off.
        var layer = this.Child("render").Add(new Canvas { Order = CanvasOrder.FocusFrame });
        render = layer.Object;
        render.SetActive(false);
        corner = [.. Clockwise.Select((anchor, turns) =>
        {
            var marker = layer.AddBox("corner").At(anchor, 0, 0, CornerSize, CornerSize);
            // One picture serves all four corners, turned by 0, -90, -180 and -270, so the order
            // of Clockwise matters.
            marker.AddPicture("ui/kit/focus-corner").Stretch().Object.LocalRotation = Space.Turn(-90 * turns, Space.Forward);
            return marker.Object;
        })];
        // The margin swings between -10.5 and -15.5. It moves the layer and not the frame itself,
        // which the tweens of MoveOnto control.
        layer.Loop(1.1f, phase => layer.Stretch(-Outset - Breath * MathF.Sin(phase * MathF.Tau)));
    }
}
