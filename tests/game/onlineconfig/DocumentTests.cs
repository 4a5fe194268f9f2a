/*
 * Serves the site's three JSON documents whole, late, broken or mutated and checks that the game
 * carries on. Each test sets up Site first and then calls Visit, or Launch when the site must not
 * be waited for, because the service settings are handed over at launch. Failures are read from
 * Driver.Errors and from the return values of Online, and AssertOffline sums up the state that a
 * failed start leaves behind.
 */
namespace Quellmarsh.Game.Tests;

public sealed class DocumentTests : OnlineTests
{
    private void PublishAll()
    {
        // The latest version is ahead of the game and the minimum behind it, so a healthy visit
        // has an update to offer. Without that, AssertOffline would also pass on a site with
        // nothing to show.
        Site.Versions(OnlineSite.Future, OnlineSite.Past);
        Site.Games();
        Site.Notices(Site.Notice("Hello", "Welcome"));
    }

    [Fact]
    public void With_nothing_configured_the_player_notices_nothing()
    {
        Site.Services = new ServiceSettings { OpenAnti_Addiction = true };
        Visit();
        Assert.Empty(Driver.Errors);
        Assert.DoesNotContain("News", Driver.Texts);
        Assert.Null(OnlineConfigManager.instance);

        // 999 means that no address is configured, unlike the -999 of a download that is pending
        // or has failed. Each of the two calls logs its own error, in the order in which the tuple
        // evaluates them.
        Assert.Equal((999, false), (Online.CheckVersionUpdate(), Online.OpenAppRecommend_ListPanel()));
        Assert.Equal(["没有配置线上版本URL！！", "没有配置多应用引流URL！！"], Driver.Errors);
    }

    [Fact]
    public void The_game_runs_while_a_server_dawdles_and_what_was_asked_meanwhile_follows_one_window_at_a_time()
    {
        PublishAll();
        var slow = new TaskCompletionSource<byte[]>();
        Site.Server.Serve("/games", slow.Task);
        // Launch is used because Visit would wait for the reply that is being held back.
        Launch().Seconds(1);
        Assert.Equal(-999, Online.CheckVersionUpdate());
        Driver.StartRound();

        slow.SetResult("""{ "AllGames": {} }"""u8.ToArray());
        Driver.FinishErrands();
        Driver.Seconds(1);
        Assert.Equal(["/version", "/games", "/notices"], Site.Server.Requests);
        // The round is paused by the first window, and the notice waits until that one is closed.
        Assert.Equal((GameState.Pause, false), (Driver.Game.currentGameState, Driver.Texts.Contains("Welcome")));

        Driver.Press(Key.Escape);
        Driver.Seconds(1);
        Assert.Equal((GameState.Pause, true), (Driver.Game.currentGameState, Driver.Texts.Contains("Welcome")));
        Driver.Press(Key.Escape);
        Assert.Equal(GameState.Gaming, Driver.Game.currentGameState);
    }

    [Theory]
    [InlineData("/version", "线上版本")]
    [InlineData("/games", "多应用引流")]
    [InlineData("/notices", "游戏公告")]
    public void A_failed_download_ends_the_sequence(string path, string name)
    {
        PublishAll();
        Site.Server.Serve(path, "", status: 500);
        Visit();
        Assert.EndsWith($"\n 因网络问题，初始化失败！[{name}]", Assert.Single(Driver.Errors));
        // The documents are requested in the order version, games, notices, so a last request
        // equal to the failing path shows that nothing after it was asked for.
        Assert.Equal(path, Site.Server.Requests.Last());
        AssertOffline();
    }

    /// <summary>
    /// The rows go from text that is no JSON, through a wrong root, a missing key and a string
    /// where an object belongs, to an escaped lone surrogate, which is valid JSON syntax but no
    /// valid text.
    /// </summary>
    [Theory]
    [InlineData("/version", "<html>")]
    [InlineData("/version", "[]")]
    [InlineData("/version", """{ "最新版本": {}, "最小版本": {}, "更新内容": {} }""")]
    [InlineData("/version", """{ "最新版本": {}, "最小版本": {}, "更新内容": { "en": "flat" }, "更新路径": {} }""")]
    [InlineData("/games", "")]
    [InlineData("/games", """{ "AllGames": { "a": { "包名": "a", "多语言信息": {}, "下载地址": {} } } }""")]
    [InlineData("/notices", """{ "所有公告": {} }""")]
    [InlineData("/notices", """{ "所有公告": { "a": { "多语言信息": {}, "版本范围": { "最小版本": "1.0.0" } } }, "暂无公告_多语言": {} }""")]
    [InlineData("/notices", """{ "所有公告": {}, "暂无公告_多语言": { "en": "\ud800" } }""")]
    public void A_malformed_document_is_logged_and_opens_nothing(string path, string document)
    {
        PublishAll();
        Site.Server.Serve(path, document);
        Visit();
        Assert.Contains("malformed", Assert.Single(Driver.Errors));
        AssertOffline();
    }

    [Fact]
    public void A_byte_order_mark_is_skipped_and_a_number_is_read_as_written()
    {
        Site.Notices();
        Site.Server.Serve("/notices", "\uFEFF" + """{ "所有公告": {}, "暂无公告_多语言": { "en": 1.50 } }""");
        Visit().Click("News");
        Driver.Seconds(1);
        // A number parsed and printed again would read 1.5.
        Assert.Contains("1.50", Driver.Texts);
    }

    [Theory]
    [InlineData("/version")]
    [InlineData("/games")]
    [InlineData("/notices")]
    public async Task A_mutated_document_neither_stops_the_game_nor_writes_outside_its_folder(string path)
    {
        PublishAll();
        Site.Games(Site.Game("Frogs", "Hop"));
        using var http = new HttpClient();
        // The healthy document is fetched before the loop replaces it. The seed depends on the
        // path alone, so every run tries the same mutations.
        string sample = await http.GetStringAsync(Site.Server.Address + path);
        foreach (string document in Mutations.OfJson(sample, count: 10, seed: path.Length))
        {
            Site.Server.Serve(path, document);
            Visit();
            for (int closing = 0; closing < 3; closing++)
            {
                Driver.Press(Key.Escape);
                Driver.Seconds(0.5f);
            }
        }
        // A name that climbed out of the data folder would leave a second entry beside it.
        Assert.Equal(["data"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }

    private void AssertOffline()
    {
        Driver.Click("News");
        Assert.Equal((-999, false), (Online.CheckVersionUpdate(), Online.OpenGameNoticePanel_AutoOpen()));
        Assert.False(Shows<OnlineConfigPanelBase>());
    }
}
