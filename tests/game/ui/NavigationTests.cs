/*
 * Checks how buttons are linked for keys and gamepads, and how a list scrolls after the focus. The
 * tests build small layouts on the title screen's canvas, run the linking or scrolling component
 * on them and compare the links or the scroll offset with values worked out by hand.
 */
namespace Quellmarsh.Game.Tests;

public class NavigationTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    // Entries are named by their number; U, D, L and R are the neighbours outside. Links read up, down, left, right.
    [Theory]
    [InlineData("grid", 6, "4", "1 D 3 5")]
    [InlineData("grid", 6, "D", "3 - - -")]
    [InlineData("grid", 5, "2", "U 4 1 R")]
    [InlineData("grid", 5, "4", "1 D 3 4")]
    [InlineData("column", 4, "0", "U 1 L R")]
    [InlineData("row", 4, "3", "U D 2 3")]
    [InlineData("row", 4, "R", "- - - -")]
    [InlineData("column", 0, "D", "- - - -")]
    public void A_layout_links_its_shown_entries(string layout, int count, string from, string expected)
    {
        var root = driver.Game.mainCanvas.Child("root");
        var list = root.Child("list");
        list.Add<LayoutGroup>(layout switch { "grid" => new Grid { Columns = 3 }, "row" => new Row(), _ => new Column() });
        // The hidden entry must not take up a cell. If it did, 4 would end its row instead of
        // standing between 3 and 5.
        list.AddChild("hidden", active: false).Add<Button>();
        for (int i = 0; i < count; i++) list.Child($"{i}").Add<Button>();
        Button Outside(string name) => root.Child(name).Add<Button>();

        list.Add<AutoSetUIGrideNav>().Set(Outside("U"), Outside("D"), Outside("L"), Outside("R"));

        var links = root.FindBelow<Button>().Single(button => button.Object.Name == from).Navigation;
        // The expected strings depend on the numeric order of Direction, and "-" stands for a
        // missing link.
        Assert.Equal(expected, string.Join(' ', Enum.GetValues<Direction>().Select(way => links[way]?.Object.Name ?? "-")));
    }

    /// <summary>
    /// With 2 hidden buttons the link reaches the far end of the row; with 23 the search gives up
    /// before that and leaves no link.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(23, false)]
    public void Links_lead_past_hidden_controls_and_come_back_with_them(int hidden, bool reached)
    {
        var root = driver.Game.mainCanvas.Child("root");
        var chain = Enumerable.Range(0, hidden + 2).Select(i => root.Child($"{i}").Add<Button>()).ToArray();
        Links.LinkRows([chain]);
        var redirect = root.Add<AutoSetNavIgnorUnactive>();

        foreach (var button in chain[1..^1]) button.Object.SetActive(false);
        redirect.Set();
        Assert.Equal(reached ? chain[^1] : null, chain[0].Navigation.Right);

        // The earlier redirection must not have lost the way to this button.
        chain[1].Object.SetActive(true);
        redirect.Set();
        Assert.Equal(chain[1], chain[0].Navigation.Right);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void A_list_scrolls_just_far_enough_to_show_the_focused_entry(int width)
    {
        driver.Host.Display.Width = width;
        var (view, entries) = driver.WaitFor<SelectActorPanel>().AddBox("box").Sized(400, 250).AddScrollList(spacing: 0);
        var buttons = Enumerable.Range(0, 6).Select(_ => entries.Child("entry").Add<Button>().Sized(0, 100)).ToArray();
        driver.Frames();

        buttons[2].Select();
        driver.Frames();
        // Entry 2 spans 200 to 300 and the view is 250 high, so 50 are missing, plus the spacing
        // that AutoScroll keeps.
        Assert.Equal(50 + view.Object.Get<AutoScroll>().spacing, view.Scroll.Y, 0.1f);
        buttons[5].Select();
        driver.Frames();
        buttons[3].Select();
        driver.Frames();
        // Showing entry 5, which ends at 600, scrolls to 350 or more and cuts off the top of entry
        // 3. Going back up stops at that top, 300.
        Assert.Equal(300, view.Scroll.Y, 0.1f);
    }
}
