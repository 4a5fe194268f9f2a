/*
 * Drives the touch controls with scripted pointers and reads back what they report. The
 * constructor brings the game to the title, switches off the canvases it finds and activates the
 * input panel; each test starts from that state, because xUnit builds a new instance per test. Two
 * tests read the panel's floating and fixed sticks, and the third hangs a button kit of its own on
 * the same panel.
 */
namespace Quellmarsh.Game.Tests;

public class OnScreenControlTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    public OnScreenControlTests()
    {
        driver.Seconds(1);
        // ToList finishes the search before the loop starts to change what was searched.
        foreach (var canvas in driver.Stage.FindAll<Canvas>().ToList()) canvas.Enabled = false;
        Panel.Object.SetActive(true);
        driver.Frames();
    }

    private InputPanel Panel => driver.Game.inputPanel;

    [Fact]
    public void The_floating_stick_follows_its_first_pointer_and_lets_go_when_hidden()
    {
        driver.Point(PointerPhase.Down, new Vector2(900, 500));
        driver.Point(PointerPhase.Move, new Vector2(950, 500));
        driver.Drag(new Vector2(100, 100), new Vector2(100, 400), pointer: 1);
        // Fifty units from where the pointer went down give 0.5, and the drag by pointer 1 adds
        // nothing. The next move is 400 units down and still reads length 1, so the stick is
        // clamped.
        Assert.Equal(new Vector2(0.5f, 0), Panel.GetInput());
        driver.Point(PointerPhase.Move, new Vector2(900, 100));
        Assert.Equal(-Vector2.UnitY, Panel.GetInput());

        Panel.Object.SetActive(false);
        Panel.Object.SetActive(true);
        // The pointer never went up, yet it steers nothing now: hiding the panel ended its hold,
        // and a move without a new press does not start another.
        driver.Point(PointerPhase.Move, new Vector2(900, 900));
        Assert.Equal(Vector2.Zero, Panel.GetInput());
    }

    [Fact]
    public void Of_the_fixed_pair_the_one_used_last_shows_and_the_left_one_wins()
    {
        driver.Game.settingData.joyType = 1;
        driver.Game.settingData.ApplySetting(false);
        driver.Frames();
        var aboveRight = Panel.staticRight.Widget.Bounds.Center + new Vector2(0, 400);
        var besideLeft = Panel.staticLeft.Widget.Bounds.Center + new Vector2(400, 0);

        driver.Point(PointerPhase.Down, aboveRight, 0);
        Assert.Equal((Vector2.UnitY, 0, 1), Reading());
        driver.Point(PointerPhase.Up, aboveRight, 0);
        Assert.Equal((Vector2.Zero, 0, 1), Reading());

        driver.Point(PointerPhase.Down, aboveRight, 0);
        driver.Point(PointerPhase.Down, besideLeft, 1);
        // Both fingers are down here, so the right stick's upward pull is dropped rather than
        // added to the left one's.
        Assert.Equal((Vector2.UnitX, 1, 0), Reading());

        driver.Host.Devices.HasFocus = false;
        driver.Press(Key.W);
        Assert.Equal((Vector2.Zero, 0), (Panel.GetInput(), Panel.Object.Get<Opacity>().Alpha));

        (Vector2, float, float) Reading() => (Panel.GetInput(), Panel.staticLeftCg.Alpha, Panel.staticRightCg.Alpha);
    }

    [Fact]
    public void Only_a_swipe_out_button_stays_held_when_its_finger_slides_off()
    {
        var kit = Panel.Object.Add<TouchKit>();
        var dash = Add("dash", 0, swipeOut: true);
        Add("fire", 200, swipeOut: false);
        float pressed = 0;
        dash.Add(new InputCanvasDPadAnim { key = "dash", tp = dash.Add(new TweenPlayer(0.01f, value => pressed = value)) });

        foreach (int finger in new[] { 0, 1 })
        {
            // Finger 0 lands at x 50, inside dash (0 to 100), and finger 1 at x 250, inside fire
            // (200 to 300).
            driver.Point(PointerPhase.Down, new Vector2(50 + 200 * finger, 50), finger);
            Assert.True(kit.IsPressed(finger == 0 ? "dash" : "fire"));
            driver.Point(PointerPhase.Move, new Vector2(900, 900), finger);
        }
        Assert.Equal((true, false, 1), (kit.IsPressed("dash"), kit.IsPressed("fire"), pressed));
        driver.Point(PointerPhase.Up, new Vector2(900, 900), 0);
        Assert.Equal((false, 0), (kit.IsPressed("dash"), pressed));

        SceneObject Add(string name, float x, bool swipeOut)
        {
            var image = kit.Child(name).Add<Image>().At(Anchor.BottomLeft, x, 0, 100, 100);
            return image.Object.Add(new TouchButton { Name = name, BaseImage = image, swipeOut = swipeOut }).Object;
        }
    }
}
