/*
 * Checks the promotion of other games from the downloaded list to the icon cache, the carousel,
 * the list panel and the store link. Icons are stored on the first visit and shown from the cache
 * later, so the tests read both the folder, through Cached, and the labels on screen, through
 * Listed.
 */
namespace Quellmarsh.Game.Tests;

public sealed class OtherGamesTests : OnlineTests
{
    private static string[] Cached =>
        [.. Directory.GetFiles(LocalFileStorePath.MultiAPPRecommend_IconPath).Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Names are told from other labels by their length of one, so a test that uses this must give
    /// its games names of one character.
    /// </summary>
    private string[] Listed<T>() where T : OnlineConfigPanelBase =>
        [.. Driver.OnlinePanel<T>()!.Object.FindBelow<Label>().Select(label => label.Text).Where(text => text.Length == 1)];

    [Fact]
    public void The_carousel_shows_once_its_icons_are_cached_turns_and_leads_to_the_list_and_the_store()
    {
        var chinese = Site.Game("丙");
        // DeepClone is needed because a JsonNode can have only one parent.
        chinese.Game["多语言信息"] = new System.Text.Json.Nodes.JsonObject { ["cn"] = chinese.Game["多语言信息"]!["en"]!.DeepClone() };
        Site.Games(Site.Game("A"), Site.Game("Q", package: App.PackageId), Site.Game("B"), chinese);
        Visit();
        Assert.False(Shows<MultiAppRecommend_FloatingPanel>());
        // The game's own entry, Q, has its icon cached too but is left out of the carousel and the
        // list.
        Assert.Equal(["A", "B", "Q", "丙"], Cached);

        Visit().Seconds(4.2f);
        Assert.Equal(["A", "B", "丙"], Listed<MultiAppRecommend_FloatingPanel>());
        Driver.Seconds(0.6f);
        Assert.Equal(["B", "丙", "A"], Listed<MultiAppRecommend_FloatingPanel>());
        Assert.Equal(4, Site.Server.Requests.Count(path => path.StartsWith("/icon")));

        Driver.Stage.Ui.Selected = Driver.OnlinePanel<MultiAppRecommend_FloatingPanel>()!.Object.Get<Button>();
        Driver.Press(Key.Enter);
        Driver.Seconds(1);
        // The list begins with B, the game at the front of the carousel, and the rest keep their
        // published order.
        Assert.Equal(["B", "A", "丙"], Listed<MultiAppRecommend_ListPanel>());
        Driver.Press(Key.DownArrow);
        Driver.Press(Key.Enter);
        Assert.Equal(["https://store.example/A"], Opened);
    }

    [Fact]
    public void Only_whole_pictures_with_plain_names_reach_the_disk()
    {
        var missing = Site.Game("M");
        Site.Server.Serve("/icon-M", "", status: 404);
        // The last name has 90 characters of three UTF-8 bytes each, 270 in all, which is more
        // than the 255 bytes that common file systems allow.
        string[] hostile = ["../escape", "..", "a\\b", "nul\0", new('長', 90)];
        Site.Games(
            [missing, Site.Game("C", icon: OnlineSite.Icon[..^20]), .. hostile.Select(name => Site.Game(name)), Site.Game("A")]);
        Visit();
        Assert.Equal(["A"], Directory.GetFiles(Driver.Host.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName)
            .Where(name => name != "analytics.jsonl"));
        Assert.Equal(2, Driver.Errors.Count(error => error.Contains("\n出错的URL为：")));
    }

    [Fact]
    public void A_damaged_icon_is_fetched_again_and_listed_once()
    {
        Site.Games(Site.Game("A"));
        Visit();
        File.WriteAllText(LocalFileStorePath.IconOf("A")!, "torn");
        // Asked for twice while the icon is bad, to show that the repeated request does not list
        // the game twice.
        Online.OpenAppRecommend_ListPanel();
        Online.OpenAppRecommend_ListPanel();
        Assert.False(Shows<MultiAppRecommend_ListPanel>());

        Driver.FinishErrands();
        Online.OpenAppRecommend_ListPanel();
        Assert.Equal(["A"], Listed<MultiAppRecommend_ListPanel>());
        Assert.Equal(OnlineSite.Icon, File.ReadAllBytes(LocalFileStorePath.IconOf("A")!));
    }
}
