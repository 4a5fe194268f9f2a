/*
 * Drives menus by keys and stick and checks which control ends up selected, clicked or changed.
 * Tests lay out controls by offset from the middle of the screen, then call After, which presses
 * keys one by one and names the selection. Letter keys steer like arrows until a text field is
 * being edited, so the last test also checks who receives a key.
 */
namespace Quellmarsh.Engine.Tests;

public class KeyTests : WidgetTests
{
    /// <summary>
    /// Called with no keys it only reads the selection. Something must be selected by then, or the
    /// read fails on null.
    /// </summary>
    private string After(params Key[] keys)
    {
        foreach (var key in keys) Player.Press(key);
        return Ui.Selected!.Object.Name;
    }

    [Fact]
    public void Automatic_navigation_finds_the_nearest_usable_control_of_its_scope()
    {
        var dialog = Root.Child("dialog").Add<FocusScope>();
        // This would be the nearest control below "wide", but it lies outside the dialog's scope.
        AddButton("behind the dialog", 0, -110);
        AddButton("wide", 0, 0, dialog).Sized(900, 100).Select();
        AddButton("disabled", 0, -120, dialog).Interactable = false;
        AddButton("left", -100, -300, dialog);
        var right = AddButton("right", 300, -300, dialog);

        // The "right" button's middle at 300 is still under "wide", which reaches to 450, so
        // nothing counts as being to the right.
        Assert.Equal("wide", After(Key.RightArrow));
        Assert.Equal("left", After(Key.S));
        Assert.Equal("right", After(Key.D, Key.D));
        right.Navigation = new Navigation(NavigationMode.Horizontal, WrapAround: true);
        // Horizontal navigation ignores the up key, and with no control further right the
        // selection wraps round to "left".
        Assert.Equal("left", After(Key.UpArrow, Key.RightArrow));
    }

    [Fact]
    public void Explicit_links_are_followed_unless_they_lead_to_something_hidden()
    {
        Button first = AddButton("first"), below = AddButton("below", 0, -200), hidden = AddButton("hidden", 300);
        first.Navigation = new Navigation(NavigationMode.Explicit, Up: below, Right: hidden);
        hidden.Object.SetActive(false);
        first.Select();

        // There is no link for down, and the button lying below is not used in its place; the link
        // to the right leads to a hidden button.
        Assert.Equal("first", After(Key.DownArrow, Key.RightArrow));
        Assert.Equal("below", After(Key.UpArrow, Key.Space));
        below.Object.SetActive(false);
        // "below" was selected when it was hidden, and Enter must no longer click it.
        Player.Press(Key.Enter);
        Assert.Equal(["below"], Clicks);
    }

    [Fact]
    public void A_held_stick_repeats_after_a_pause_but_not_when_it_was_held_before_the_menu_opened()
    {
        AddList(10);
        var pad = Player.Host.Devices.Gamepad;
        pad.LeftStick = -Vector2.UnitY;
        // The stick is already down when the selection is made, so holding it for a second moves
        // nothing until it is let go.
        Player.Frames(2);
        Player.FindControl("0").Select();
        Player.Seconds(1);
        Assert.Equal("0", After());

        pad.LeftStick = Vector2.Zero;
        Player.Frames();
        pad.LeftStick = -Vector2.UnitY;
        // The first step comes with the push and the pause outlasts 0.4 seconds; by 0.65 two
        // repeats have followed.
        Player.Seconds(0.4f);
        Assert.Equal("1", After());
        Player.Seconds(0.25f);
        Assert.Equal("3", After());
    }

    [Fact]
    public void Left_and_right_step_a_slider_exactly_to_its_ends()
    {
        AddButton("beside", 400);
        var slider = Root.Child("slider").Add<Slider>().Sized(200, 40);
        var heard = new List<float>();
        slider.Changed += heard.Add;
        slider.SetWithoutNotifying(0.7f);
        slider.Select();

        Assert.Equal("slider", After(Key.D, Key.D, Key.D, Key.D, Key.A));
        // The fourth press to the right finds the slider at its end, so it reports nothing and
        // does not move on to "beside". Values are compared exactly, so drift from repeated adding
        // would show.
        Assert.Equal([0.8f, 0.9f, 1, 0.9f], heard);
    }

    [Fact]
    public void A_field_is_edited_by_whole_characters_and_keeps_the_letter_keys_to_itself()
    {
        AddButton("below", 0, -200);
        var field = Root.Child("field").Add(new InputField { MaxLength = 8 }).Sized(400, 60);
        field.Label = field.Child("text").Add(new Label { Alignment = Anchor.Left });
        field.Placeholder = field.Child("hint").Add(new Label { Text = "Code" });
        field.Submitted += Clicks.Add;
        var typing = Player.Host.Devices.Typing;

        Player.Click("Code");
        Assert.NotNull(typing.Area);
        Player.Type("a𠮷b");
        Player.Host.Clipboard = "<b>\n</b>too long";
        // Backspace removes both UTF-16 units of the middle character. That leaves "ab" and room
        // for 6 more, so the paste loses its line break and is cut to "<b></b".
        typing.Strokes.AddRange([new(TextCommand.Left), new(TextCommand.Backspace), new(TextCommand.Paste)]);
        Assert.Equal("field", After(Key.S, Key.Space));
        Assert.Equal("a<b></bb", field.Text);

        field.Text = "x";
        typing.Composition = "ni";
        // While a composition is open the arrow does not leave the field, and the unfinished
        // letters are shown after the text.
        Assert.Equal("field", After(Key.DownArrow));
        Assert.Equal(["below", "xni"], Player.Texts);
        typing.Composition = "";
        typing.Strokes.Add(new Keystroke(TextCommand.Insert, "你"));
        // This Enter arrives with the text that ends the composition, so it must not submit; the
        // next one does.
        Player.Press(Key.Enter);
        Assert.Empty(Clicks);

        Assert.Equal("below", After(Key.Enter, Key.DownArrow));
        Assert.Equal(["x你"], Clicks);
        Assert.Null(typing.Area);
    }
}
