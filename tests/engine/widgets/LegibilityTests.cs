/*
 * Checks which texts the legibility check reports as hard to read and which it must leave alone.
 * Each test places labels so that their ink, not only their boxes, meets or misses something, and
 * Faults runs a frame before it collects the reports.
 */
namespace Quellmarsh.Engine.Tests;

// At size 20 the headless glyphs are 10 wide, so "aaaa" is 40 by 20 in the middle of its rectangle.
public class LegibilityTests : WidgetTests
{
    private Label AddLabel(string text, float x, float y, float width = 200, float height = 40, Behaviour? parent = null) =>
        (parent ?? Root).Child(text).Add(new Label { Text = text, Size = 20 }).At(Anchor.BottomLeft, x, y, width, height);

    private List<(string Text, string Problem)> Faults()
    {
        Player.Frames();
        // Cuts the position off each report, so only the kind of problem and the other party are
        // compared.
        return [.. Legibility.Check(Player.Stage).Select(fault => (fault.Text, fault.Problem.Split(" at ")[0]))];
    }

    [Fact]
    public void Texts_that_collide_or_leave_the_screen_are_named_but_not_those_on_what_holds_them_or_hidden_by_a_mask()
    {
        AddLabel("aaaa", 100, 100);
        // The ink of "aaaa" spans 180 to 220 by 110 to 130 and that of "bbbb" starts at (210,
        // 120), so they share 10 by 10.
        AddLabel("bbbb", 130, 110);
        var button = AddButton("own", x: -500, y: -300);
        button.Object.Add<Image>();
        AddLabel("cccc", 400, 175);
        // The box is centred on X = 0, so half of the ink lies left of the screen.
        AddLabel("dddd", -100, 600);
        AddLabel(new string('x', 60), 100, 900, 20, 20);
        Root.Child("anywhere").Add<Button>();
        var badge = AddLabel("9", -20, -20, 40, 40, parent: button);
        // Anchored to the button's upper right corner, the badge lies on its own parent, which is
        // no fault.
        badge.Widget.AnchorMin = badge.Widget.AnchorMax = Vector2.One;
        AddList(6);
        // This lies below the list's visible part, over entries that its mask hides, so no overlap
        // may be named.
        AddLabel("eeee", 860, 215);

        Assert.Equal(
            [
                ("dddd", "leaves the screen"),
                (new string('x', 60), "does not fit its box"),
                ("aaaa", "overlaps \"bbbb\""),
                ("cccc", "overlaps the Button"),
            ],
            Faults());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_backdrop_parts_what_lies_under_it_from_what_lies_over_it(bool catchesPointer)
    {
        AddLabel("under", 800, 500);
        Root.Child("backdrop").Add(new Image { Color = Color.Black with { A = 0.6f }, CatchesPointer = catchesPointer });
        AddLabel("over", 800, 500);

        // Both labels have the same box. Only a backdrop that catches the pointer sets them apart;
        // one that is merely drawn between them does not.
        Assert.Equal(catchesPointer ? [] : [("under", "overlaps \"over\"")], Faults());
    }
}
