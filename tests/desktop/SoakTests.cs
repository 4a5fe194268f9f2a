/*
 * Tests the tools that search the game for faults, partly by using them and partly by planting
 * faults for them. Soak plays random input from a seed and reports failures and the places it
 * reached. Watch is checked once per simulated second against a game that Plant has spoiled.
 * Rounds and Census count objects and event subscribers, so that whatever piles up from round to
 * round shows.
 */
using Quellmarsh.Headless;

namespace Quellmarsh.Desktop.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_hands_find_no_fault_in_minutes_of_each_channel_while_advertisements_fail()
    {
        // The position in the sorted list serves as the seed, so a channel keeps its seed as long
        // as the list stays the same.
        var reports = App.Channels(App.OpenContent()).Order()
            .Select((channel, seed) => Soak.Play(new Soak.Options(Minutes: 10, seed, channel), TextWriter.Null)).ToList();
        Assert.All(reports, report => Assert.Null(report.Failure));

        // What the hands reached between them.
        var places = reports.SelectMany(report => report.Places).ToHashSet();
        // A run without failures proves little if the hands got nowhere, so the runs together must
        // have met a failed advertisement, a round and a covered screen.
        Assert.True(reports.Sum(report => report.FailedAdvertisements) > 0, "No advertisement failed.");
        Assert.Contains("Gaming", places);
        Assert.Contains(places, place => place.EndsWith("under an advertisement"));
    }

    [Fact]
    public void The_seed_decides_the_hands()
    {
        var options = new Soak.Options(Minutes: 2, Seed: 7);
        var (first, again, other) = (Play(options), Play(options), Play(options with { Seed = 8 }));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        static string Play(Soak.Options options) => System.Text.Json.JsonSerializer.Serialize(Soak.Play(options, TextWriter.Null));
    }

    [Theory]
    [InlineData("cover", "No legal input leaves Title SelectActorPanel.")]
    [InlineData("debt", "天赋点 stands at -1.")]
    [InlineData("throw", "An exception: System.InvalidOperationException: Planted.")]
    [InlineData("freeze", "The round has stood still for 60 s, with nothing over it.")]
    [InlineData("details", "The round runs under Gaming ToolDescPanel.")]
    public void The_watch_reports_each_fault(string fault, string report)
    {
        var driver = GameDriver.AtTitle();
        // The planted exception has to reach the watch instead of stopping the driver.
        driver.StopOnException = false;
        Plant(driver, fault);
        var watch = new Watch();
        string? failure = null;
        // Time is simulated in steps of one second, and the first report ends the loop. If the
        // watch stays silent for twice its patience, failure is still null and the assertion
        // fails.
        for (double now = 0; now < 2 * Watch.Patience && (failure = watch.Check(driver, now)) is null; now++) driver.Seconds(1);
        Assert.StartsWith(report, failure);
    }

    [Fact]
    public void Rounds_leave_nothing_behind_at_the_title()
    {
        var counts = Rounds.Play(8, TextWriter.Null);
        Assert.Empty(Rounds.Drift(counts));
        // Guards the check above: a census that counted nothing would show no drift either.
        Assert.All(counts, census => Assert.True(census.Objects > 0 && census.Subscribers > 0));
    }

    [Fact]
    public void The_census_counts_the_handlers_that_outlive_a_scene()
    {
        var driver = GameDriver.AtTitle();
        // Three handlers are added below, but the count may rise by only two, for the log and for
        // dataCrash. The button's handler belongs to the scene.
        int before = Census.Of(driver).Subscribers;
        VoidNullFunction left = () => { };
        driver.Host.Log.Written += _ => { };
        SaveManager.dataCrash += left;
        driver.Stage.Create("button").Add(new Button()).Clicked += () => { };
        int after = Census.Of(driver).Subscribers;
        // The event is static, so a handler left on it would outlast this test and stay for others
        // in the process.
        SaveManager.dataCrash -= left;

        // The scene's own handlers go with it.
        Assert.Equal(before + 2, after);
    }

    private static void Plant(GameDriver driver, string fault)
    {
        var game = driver.Game;
        switch (fault)
        {
            case "cover":
                driver.Stage.Create("cover").Add(new Canvas { Order = CanvasOrder.Advertisement, Modal = true });
                break;
            case "debt":
                // Takes away the whole stock and one more: with 3 points it adds -4, which leaves
                // -1.
                game.itemManager.AddItem(ItemNames.TalentPoint, -game.itemManager.GetItemCount(ItemNames.TalentPoint) - 1);
                break;
            case "throw":
                driver.Stage.Create("faulty").Add(new Faulty());
                break;
            case "freeze":
                driver.StartRound();
                driver.Stage.Create("freezer").Add(new Freezer());
                break;
            case "details":
                driver.StartRound();
                driver.Give("flying-sword");
                game.uiManager.ShowUIPanel(nameof(ToolDescPanel), null, "flying-sword");
                break;
        }
    }

    private sealed class Freezer : Behaviour
    {
        /// <summary>
        /// Sets the clock back late in each frame, so the round runs on but its time gets nowhere.
        /// </summary>
        protected override void OnLateFrame() => GameManager.instance.gameRoundData.gameTime = 0;
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("Planted.");
    }
}
