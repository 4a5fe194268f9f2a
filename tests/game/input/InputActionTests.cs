/*
 * Checks how keys, buttons and sticks become actions. The tests set raw device state on the host
 * and run frames, because an action takes up the new state when a frame runs. FramesTriggered
 * counts triggers and AssertMove compares the movement vector. The controls are enabled in the
 * constructor, after the driver has started the game that they belong to.
 */
namespace Quellmarsh.Game.Tests;

public class InputActionTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();
    private readonly InputSystemControls controls = new();

    public InputActionTests() => controls.Enable();

    private Devices Devices => driver.Host.Devices;

    [Fact]
    public void A_press_triggers_in_one_frame_however_long_or_short_it_is()
    {
        Devices.Keyboard.Set(Key.A, true);
        // The key stays down for all five frames but triggers in one.
        Assert.Equal(1, FramesTriggered(controls.UI.Left));

        Devices.Gamepad.Buttons.Set(GamepadButton.Start, true);
        // Pressed and released before a frame has run, the button must still trigger once.
        Devices.Gamepad.Buttons.Set(GamepadButton.Start, false);
        Assert.Equal(1, FramesTriggered(controls.UI.Pause));

        int pushes = 0;
        // The stick counts as pushed at 0.52 and is not let go at 0.48, so wavering there gives no
        // second push. Only the return to 0 does, which makes 2 in all.
        foreach (float tilt in new[] { 0.3f, 0.52f, 0.48f, 0.52f, 1, 0, 1 })
        {
            Devices.Gamepad.LeftStick = new Vector2(0, -tilt);
            pushes += FramesTriggered(controls.UI.Down);
        }
        Assert.Equal(2, pushes);
    }

    [Fact]
    public void Move_follows_keys_and_pad_and_ignores_a_drifting_stick()
    {
        Devices.Gamepad.RightStick = new Vector2(0.19f, 0);
        AssertMove(0, 0);
        Devices.Gamepad.RightStick = new Vector2(0.5625f, 0);
        // The tilt is rescaled, not passed on: 0.5625 reads as 0.5, and 0.19 above reads as
        // nothing.
        AssertMove(0.5f, 0);
        Devices.Gamepad.Buttons.Set(GamepadButton.DpadDown, true);
        // The stick is still tilted to the right, so the result shows that pad and stick are not
        // added together.
        AssertMove(0, -1);

        Devices.ReleaseAll();
        Devices.Keyboard.Set(Key.W, true);
        Devices.Keyboard.Set(Key.A, true);
        // Two keys give a diagonal of length 1, hence 0.707 on each axis.
        AssertMove(-0.707f, 0.707f);
    }

    [Fact]
    public void Reading_every_action_at_the_animated_title_allocates_nothing()
    {
        Devices.Gamepad.LeftStick = new Vector2(0.3f, 0);
        // Lets the title warm up, so that only its steady running is measured.
        driver.Seconds(3);
        Assert.Equal(0, Garbage.Of(() => driver.Frames(30)));
    }

    [Fact]
    public void Typed_letters_trigger_nothing()
    {
        // Setting an area, even an empty one, is enough for keys to count as typing.
        Devices.Typing.Area = default(Rect);
        Devices.Keyboard.Set(Key.Q, true);
        Assert.Equal(0, FramesTriggered(controls.UI.TabLeft));
    }

    [Fact]
    public void Each_set_is_enabled_alone_and_ends_with_its_scene()
    {
        // The fixture's own set is enabled at this point, yet a new one starts disabled.
        Assert.False(new InputSystemControls().UI.enabled);
        driver.Stage.ReloadScene();
        driver.Frames();
        Assert.False(controls.UI.enabled);
    }

    [Fact]
    public void A_receiver_added_twice_hears_each_phase_once()
    {
        var receiver = new Receiver();
        controls.Gaming.AddCallbacks(receiver);
        controls.Gaming.AddCallbacks(receiver);
        driver.Press(Key.D);
        controls.Gaming.SetCallbacks(null);
        driver.Press(Key.D);
        // One press reports the direction twice and its release reports zero. A receiver
        // registered twice would hear six values, and the second press adds none because the
        // callbacks were removed.
        Assert.Equal([Vector2.UnitX, Vector2.UnitX, Vector2.Zero], receiver.Heard);
    }

    /// <summary>
    /// Count visits all five numbers, so five frames always run, and the result is the number of
    /// frames with a trigger.
    /// </summary>
    private int FramesTriggered(InputAction action) => Enumerable.Range(0, 5).Count(_ =>
    {
        driver.Frames();
        return action.Triggered;
    });

    private void AssertMove(float x, float y)
    {
        driver.Frames();
        // The distance covers both axes at once; the tolerance absorbs rounding such as 0.707 for
        // 0.70711.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), controls.Gaming.Move.Value), 0.001);
    }

    private sealed class Receiver : InputSystemControls.IGamingActions
    {
        public List<Vector2> Heard { get; } = [];

        public void OnMove(InputAction action) => Heard.Add(action.Value);
    }
}
