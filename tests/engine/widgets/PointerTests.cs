/*
 * Plays the part of mouse, finger and wheel on buttons, sliders, lists and toggles, and checks
 * clicks, states and scroll positions. Player turns widgets into pixels and sends the events,
 * while Clicks gathers the names of clicked buttons in order, so one comparison at the end also
 * shows which attempts did nothing. Player.Click on a control throws when the control cannot be
 * reached, so tests that want a blocked click aim at a pixel.
 */
namespace Quellmarsh.Engine.Tests;

public class PointerTests : WidgetTests
{
    private static readonly Vector2 EmptySpace = new(10, 10);

    [Fact]
    public void A_button_shows_each_state_and_clicks_only_when_released_on_it()
    {
        // At this height pixels and canvas units differ, so the pointer hits the button only if
        // positions are converted.
        Player.Host.Display.Height = 720;
        var button = AddButton("play");
        var states = new List<ControlState>();
        button.StateChanged += states.Add;
        Player.Frames();

        Player.Point(PointerPhase.Move, Player.PixelOf(button));
        // Pressing selects the button, but letting go elsewhere is no click; the click on empty
        // space then takes the selection away.
        Player.Drag(Player.PixelOf(button), EmptySpace);
        Player.Click(EmptySpace);
        button.Interactable = false;
        Player.Click("play");
        Assert.Empty(Clicks);
        Assert.Equal("Normal Hover Pressed Selected Normal Disabled", string.Join(' ', states));

        button.Interactable = true;
        Player.Tap("play");
        Assert.Equal(["play"], Clicks);
    }

    [Fact]
    public void Backdrops_and_modal_canvases_keep_the_player_from_what_lies_beneath()
    {
        var beneath = AddButton("beneath");
        beneath.Select();
        var backdrop = Root.Child("backdrop").Add(new Image { CatchesPointer = true });
        // The error names what is in the way, which is how the backdrop itself is shown to be the
        // cause.
        Assert.Contains("backdrop", Assert.Throws<InvalidOperationException>(() => Player.Click(beneath)).Message);
        // From here the backdrop lets the pointer through, so the modal canvas alone must do the
        // blocking.
        backdrop.Object.Add(new Opacity { BlocksPointer = false });

        var modal = Player.Stage.Create("modal").Add(new Canvas { Order = 1, Modal = true });
        AddButton("above", 400, 0, modal);
        Player.Press(Key.Enter);
        // Clicks, keys and even a direct Select aim at the button beneath while the modal canvas
        // is open. None may click it, and only one click in all lands on "above".
        Player.Click(Player.PixelOf(beneath));
        Player.Press(Key.DownArrow);
        beneath.Select();
        Player.Press(GamepadButton.South);
        modal.Object.Destroy();
        Player.Frames();
        Player.Click(beneath);

        Assert.Equal(["above", "beneath"], Clicks);
    }

    [Fact]
    public void Fingers_work_apart_and_a_lost_focus_lets_go_without_a_click()
    {
        var slider = Root.Child("slider").Add<Slider>().At(Anchor.Left, 100, 0, 400, 40);
        var button = AddButton("fire");

        Player.Point(PointerPhase.Down, Player.PixelOf(slider, 0.25f), 0);
        Assert.Equal(0.25f, slider.Value);
        // The second finger clicks while the first still holds the slider, and neither takes over
        // the other's control.
        Player.Click(button, 1);
        // The first finger is now far off the slider but still drags it, and the value stops at 1.
        Player.Point(PointerPhase.Move, new Vector2(1900, 10), 0);
        Assert.Equal(1, slider.Value);

        Player.Point(PointerPhase.Down, Player.PixelOf(button), 1);
        // Losing focus with the finger down must release the button without counting as a click.
        Player.Host.Devices.HasFocus = false;
        Player.Frames();
        Assert.Equal(["fire"], Clicks);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_coasts_to_the_end_without_clicking()
    {
        var view = AddList(10);
        var start = Player.PixelOf(Player.FindControl("2"));
        // The list shows 300 of its 1000 units, so entry "4" is out of reach until it has been
        // scrolled.
        Assert.Throws<InvalidOperationException>(() => Player.Click("4"));

        // Six pixels are too few for a drag: the list stays put and the press counts as the click
        // on "2".
        Player.Drag(start, start + new Vector2(0, 6));
        Assert.Equal(0, view.Scroll.Y);
        Player.Drag(start, start + new Vector2(30, 200));
        Assert.InRange(view.Scroll.Y, 200, 300);
        Player.Seconds(2);

        // Coasting ends exactly at 1000 - 300 = 700, and the sideways part of the drag is ignored.
        Assert.Equal(new Vector2(0, 700), view.Scroll);
        Player.Click("9");
        Assert.Equal(["2", "9"], Clicks);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_move_a_list_and_the_bar_hides_when_all_fits()
    {
        var view = AddList(6);
        var bar = view.Child("bar").Add<Scrollbar>().Along(Anchor.Right, 20);
        (bar.Thumb, view.VerticalBar) = (bar.Child("thumb").Widget, bar);
        // With scaled time at rest, the wheel's movement must still run its course.
        Player.Stage.Time.Scale = 0;

        Player.Point(PointerPhase.Move, Player.PixelOf(view));
        Player.Host.Devices.Scroll(new Vector2(0, -1));
        Player.Seconds(2);
        Assert.InRange(view.Scroll.Y, 100, 120);

        Player.Drag(Player.PixelOf(bar.Thumb), Player.PixelOf(bar, y: 0));
        // Half of the 600 units fit the view, so the thumb is half of the 300 long bar, here at
        // its lower end.
        AssertNear(new Rect(1140, 390, 20, 150), bar.Thumb.Bounds);

        // Two entries need 200 of 300, so the list returns to its start and the bar goes away.
        foreach (var entry in view.Content.Object.Children.Skip(2)) entry.SetActive(false);
        Player.Frames();
        Assert.Equal((0, false), (view.Scroll.Y, bar.IsLive));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        var low = Root.Child("low").Add(new Toggle { Group = group, IsOn = true }).At(Anchor.Left, 0, 0, 100, 100);
        var high = Root.Child("high").Add(new Toggle { Group = group }).At(Anchor.Right, 0, 0, 100, 100);
        high.Mark = high.Child("mark");

        Player.Click(high);
        // A second click on the toggle that is on must not turn it off, or the group would have
        // none.
        Player.Click(high);

        Assert.Equal((false, true, true), (low.IsOn, high.IsOn, high.Mark.Active));
    }

    [Fact]
    public void A_failing_click_action_is_logged_and_the_next_still_runs()
    {
        // Otherwise the driver would stop at the exception that this test provokes.
        Player.StopOnException = false;
        var button = AddButton("play");
        // Removes the action that records the button's name, so Clicks shows only what is added
        // here.
        button.ClearClicked();
        button.Clicked += () => throw new InvalidOperationException();
        button.Clicked += () => Clicks.Add("next");

        Player.Click(button);

        Assert.Single(Player.Exceptions);
        Assert.Equal(["next"], Clicks);
    }

    [Fact]
    public void A_frame_with_a_running_counter_and_a_resting_mouse_allocates_nothing()
    {
        AddList(10);
        Player.Click("1");
        var counter = Root.Child("counter").Add(new Label { OutlineWidth = 2 });
        var list = new DrawList();
        // The text is written into stack memory, and 100 to 149 always fill three digits, so the
        // test itself allocates nothing while measuring.
        Span<char> digits = stackalloc char[3];

        var bytes = new long[50];
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            (100 + frame).TryFormat(digits, out _);
            long before = GC.GetAllocatedBytesForCurrentThread();
            counter.SetText(digits);
            Player.Frames();
            Player.Stage.Draw(list);
            // With 50 frames sorted by size, the element at index 40 must be zero, so at most 9
            // frames may allocate.
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames fill caches, and the thread's count now and then jumps while other tests run beside this one.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length * 4 / 5));
    }
}
