/*
 * Checks the rectangles that anchors, rows, columns and grids give to widgets. Each test builds a
 * small tree, lets a frame run or rebuilds the layout directly, and compares bounds measured from
 * the bottom left of the canvas. The canvas stays 1080 units high whatever the window, so only its
 * width follows the window's shape.
 */
namespace Quellmarsh.Engine.Tests;

public class LayoutTests : WidgetTests
{
    [Fact]
    public void Widgets_follow_their_anchors_when_the_window_changes_shape()
    {
        // The right edge is at 1920 - 20 and the top at 1080 - 10. Moving the pivot to the centre
        // afterwards must leave the rectangle where it is.
        var corner = Root.Child("corner").Widget.At(Anchor.TopRight, -20, -10, 100, 50).Pivoted(Anchor.Center);
        var sheet = Root.Child("sheet").Widget.Stretch(10, 20, 30, 40);
        var band = sheet.Child("band").Widget.Along(Anchor.Top, 60, inset: 5, ends: 10);
        AssertNear(new Rect(1800, 1020, 100, 50), corner.Bounds);

        (Player.Host.Display.Width, Player.Host.Display.Height) = (800, 600);

        // An 800 by 600 window makes the canvas 800 * 1080 / 600 = 1440 wide, so the corner moves
        // left by 480.
        AssertNear(new Rect(1320, 1020, 100, 50), corner.Bounds);
        AssertNear(new Rect(10, 20, 1400, 1020), sheet.Bounds);
        // The sheet's top is at 1040; less the inset of 5 and the height of 60, the band starts at
        // 975. Its ends take 10 from each side of 1400.
        AssertNear(new Rect(20, 975, 1380, 60), band.Bounds);
    }

    [Fact]
    public void Moving_scaling_turning_and_rehoming_the_object_does_the_same_to_its_rectangle()
    {
        var box = Root.Child("box").Widget.At(Anchor.BottomLeft, 0, 0, 100, 50);
        box.Position = new Vector3(300, 200, 0);
        box.Object.LocalScale = new Vector3(2);
        box.Object.EulerAngles = new Vector3(0, 0, 90);
        Player.Frames();
        Assert.Equal(new Vector2(300, 200), box.Offset);
        // The quarter turn about the lower left corner swings the doubled height of 100 to the
        // left of 300 and the doubled width of 200 upwards.
        AssertNear(new Rect(200, 200, 100, 200), box.Bounds);

        box.Object.SetParent(Root.Child("other").Widget.Sized(500, 500).Object);
        Player.Frames();
        // The new parent has another place and size, yet the rectangle stays where it was on the
        // canvas.
        AssertNear(new Rect(200, 200, 100, 200), box.Bounds);
    }

    [Fact]
    public void A_row_skips_hidden_and_ignored_children_and_gives_the_rest_of_its_room_to_those_that_grow()
    {
        var row = Root.Child("row").Add(new Row { Padding = 10, Spacing = 20, Alignment = Anchor.TopLeft });
        row.At(Anchor.BottomLeft, 0, 0, 500, 100);
        var icon = row.Child("icon").Widget.Sized(60, 60);
        row.Child("hidden").Widget.Sized(60, 60).Object.SetActive(false);
        var back = row.Child("back").Widget.OutsideLayout();
        var gap = row.Child("gap").Widget.Sized(0, 10).Grow();
        var count = row.Child("count").Add(new Label { Text = "1234", Size = 40 });

        row.Widget.RebuildLayout();

        // Inside the padding 480 is left. The icon's 60, the text's 80 and two spacings of 20
        // leave 300 for the gap, and the hidden child takes neither room nor spacing.
        AssertNear(new Rect(10, 30, 60, 60), icon.Bounds);
        AssertNear(new Rect(90, 80, 300, 10), gap.Bounds);
        AssertNear(new Rect(410, 40, 80, 50), count.Widget.Bounds);
        AssertNear(new Rect(0, 0, 500, 100), back.Bounds);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_text_in_the_same_frame_and_wraps_it_at_its_limit()
    {
        var toast = Root.Child("toast").Add(new Column { Padding = 10 }).Sized(0, 0).Fit();
        toast.Widget.MaxSize = new Vector2(220, 1000);
        var label = toast.Child("text").Add(new Label { Text = "short", Size = 40 });
        Player.Frames();
        // Five letters of 20 and the padding make 120, and one line of 50 makes 70.
        Assert.Equal(new Vector2(120, 70), toast.Widget.Size);

        label.Text = "rather more than that";
        Player.Frames();
        // The limit leaves 200 inside, or ten letters a line. "rather more" has eleven, so the
        // text takes three lines, 150 + 20 high, at its full size.
        Assert.Equal((new Vector2(220, 170), 3, 1f), (toast.Widget.Size, label.LineCount, label.FitScale));
    }

    [Theory]
    [InlineData(2, 320, 0, 0)]
    [InlineData(null, 210, 110, 0)]
    public void A_grid_fills_row_by_row(int? columns, float height, float lastX, float lastY)
    {
        var grid = Root.Child("grid").Add(new Grid { Columns = columns, Spacing = new Vector2(10), Alignment = Anchor.TopLeft });
        grid.At(Anchor.BottomLeft, 0, 0, 320, 0).Fit(Axes.Vertical);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("cell").Widget).ToArray();
        Player.Frames();

        // Without a set number of columns, three cells of 100 with two gaps of 10 just fill 320.
        // Five cells then take two rows, 210 high, with the last in the second column.
        Assert.Equal(height, grid.Widget.Height);
        AssertNear(new Rect(lastX, lastY, 100, 100), cells[4].Bounds);
    }
}
