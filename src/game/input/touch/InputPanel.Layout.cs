/*
 * Builds the on-screen sticks and fills the fields that Init, GetInput and OnLateFrame read. Build
 * puts a floating stick and a fixed pair under one canvas, whose opacity covers both; AddStick
 * makes the ring and knob for each. Build does not choose between the layouts: Init activates one
 * by joyType, so it has to run after Build.
 */
namespace Quellmarsh.Game;

public sealed partial class InputPanel
{
    private const float RingSize = 280;
    private const float KnobSize = 128;

    // High enough to clear the row of icons along the bottom of a round's display.
    private static readonly Vector2 FixedInset = new(130, 170);

    internal static InputPanel Build(Stage stage)
    {
        var root = stage.Create(nameof(InputPanel)).Add(new Canvas { Order = CanvasOrder.OnScreenControls }).Object;
        var panel = root.Add<InputPanel>();
        panel.visibility = root.Add<Opacity>();

        panel.floatJoystickGo = root.Child("Floating");
        panel.floatJoystick = AddStick(panel.floatJoystickGo, floats: true);

        panel.staticJoyGo = root.Child("Fixed");
        (panel.staticLeft, panel.staticLeftCg) = AddFixedStick(panel.staticJoyGo, Anchor.BottomLeft);
        (panel.staticRight, panel.staticRightCg) = AddFixedStick(panel.staticJoyGo, Anchor.BottomRight);
        return panel;
    }

    private static (Joystick, Opacity) AddFixedStick(SceneObject pair, Anchor corner)
    {
        bool left = corner == Anchor.BottomLeft;
        // The halves meet at the middle: the left spans 0 to 0.5 of the width and the right 0.5 to
        // 1.
        var half = pair.Child(left ? "Left" : "Right").Add<FixedJoystickOutRange>()
            .Between(new Vector2(left ? 0 : 0.5f, 0), new Vector2(left ? 0.5f : 1, 1));
        // Only x is mirrored, so the right stick sits at -130, 170.
        half.fixedJoystick = AddStick(half.Child("Stick"), floats: false)
            .At(corner, left ? FixedInset.X : -FixedInset.X, FixedInset.Y, RingSize, RingSize);
        // The opacity belongs to the half, so ShowSide hides ring and knob together without
        // deactivating them.
        return (half.fixedJoystick, half.Object.Add<Opacity>());
    }

    private static Joystick AddStick(SceneObject holder, bool floats)
    {
        var content = holder.Stage.Content;
        var ring = holder.Child("Ring").Add(new Image { Sprite = content.Sprite("ui/controls/stick-base") });
        var knob = ring.Child("Knob").Add(new Image { Sprite = content.Sprite("ui/controls/stick-knob") });
        return holder.Add(new Joystick
        {
            Base = ring.Sized(RingSize, RingSize).Widget,
            Knob = knob.Sized(KnobSize, KnobSize).Widget,
            Floats = floats,
        });
    }
}
