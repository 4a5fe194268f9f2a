/*
 * Checks what the game tells its analytics service over a run, how exceptions are reported, and
 * how the calls are written to a file. Watch adds each call as text to the list, and the tests
 * compare that list with what they expect. Only calls made after Watch are seen, so the point at
 * which a test hooks in decides which part of the run it covers.
 */
using System.Text.Json.Nodes;
using Quellmarsh.Game.Savrel;

namespace Quellmarsh.Game.Tests;

public class AnalyticsTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_run_is_reported_from_its_start_through_a_reload_and_a_pause_to_its_exit()
    {
        var services = new ServiceSettings { AndroidAppId = "app", OnlineParameters = new() { ["known"] = "7" } };
        // Hooked in before the first frame, because the four start calls are made in that frame.
        // Until then a parameter reads as null; afterwards an unknown one reads as empty text.
        var driver = Watch(new GameDriver(services: services));
        StatisticalSdkManager.OnEvent("early");
        Assert.Null(StatisticalSdkManager.GetOnLineConfig("known"));
        driver.Frames();
        Assert.Equal(
            ["init(activity, app, default)", "logger_onStart()", "logger_enableOnlineConfig()", "logger_enableCrashReport()"], calls);
        Assert.Equal(("7", ""), (StatisticalSdkManager.GetOnLineConfig("known"), StatisticalSdkManager.GetOnLineConfig("other")));

        calls.Clear();
        driver.Stage.ReloadScene();
        driver.WaitFor<SelectActorPanel>();
        calls.RemoveAll(call => call.StartsWith("getOnlineConfig"));
        StatisticalSdkManager.OnEvent("AD", "TestUse", "3");
        // Losing the focus ends a session and regaining it starts one. Shutting down then adds the
        // exit.
        foreach (bool focus in (bool[])[false, true])
        {
            driver.Host.Devices.HasFocus = focus;
            driver.Frames();
        }
        driver.Stage.Shutdown();
        Assert.Equal(
            ["logger_onEvent(AD/TestUse/3, @last)", "logger_onEnd()", "logger_onStart()", "logger_onExit()"], calls[2..]);
        // Reloading the scene must not leave a second logger behind, which would report each
        // change of focus twice.
        Assert.Single(driver.Stage.FindAll<AppLoggerBehaviour>());
        Assert.False(Directory.Exists(driver.Host.DataFolder));
    }

    [Fact]
    public void Each_distinct_failure_is_reported_once_and_a_queued_one_as_an_event()
    {
        var driver = GameDriver.AtTitle();
        // The reload comes before the failures, so a handler that was registered twice would show
        // as doubled reports.
        driver.Stage.ReloadScene();
        driver.WaitFor<SelectActorPanel>();
        Watch(driver).StopOnException = false;
        // One place throws three times and another throws the same text once. That makes two
        // distinct failures, and the queued one arrives as an event, so three calls in all.
        for (int i = 0; i < 3; i++) driver.Stage.Post(() => throw new InvalidOperationException("boom"));
        driver.Stage.Post(() => throw new InvalidOperationException("boom"));
        ThreadManager.instance.Do(() => throw new InvalidOperationException("queued"));
        driver.Frames();

        Assert.Equal(3, calls.Count);
        Assert.All(calls[..2], call => Assert.Matches(@"(?s)^logger_onError\(Exception, .*boom\n.+\nBinary Image:\n\)$", call));
        Assert.StartsWith("logger_onEvent(error2/", calls[2]);
        // Taking the crashes empties the store: the first call returns 2, the second 0 and the
        // third the default value.
        Assert.Equal((2, 0, default), (CrashHandler.popCrash().count, CrashHandler.popCrash().count, CrashHandler.popCrash()));
    }

    [Fact]
    public void The_file_keeps_the_newest_whole_lines_within_its_bound_and_its_failure_stops_nothing()
    {
        using var folder = new TempFolder();
        var driver = GameDriver.AtTitle(new HeadlessHost { DataFolder = folder["data"] });
        driver.Analytics.WritesFile = true;
        // 300 lines of 3000 characters go far beyond the bound, so older lines have to be dropped.
        for (int i = 0; i < 300; i++) StatisticalSdkManager.OnEvent($"{i}", new string('沼', 3000));
        string file = folder["data/analytics.jsonl"];
        Assert.InRange(new FileInfo(file).Length, Analytics.MostBytes / 3, Analytics.MostBytes);
        // A line cut in the middle would not parse as JSON and would fail here.
        var lines = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.StartsWith("299/", $"{lines[^1]["arguments"]![0]}");

        File.Delete(file);
        // A folder in the file's place makes writing fail. Two events are sent, but only one error
        // may be logged.
        Directory.CreateDirectory(file);
        StatisticalSdkManager.OnEvent("lost");
        StatisticalSdkManager.OnEvent("lost");
        Assert.Single(driver.Errors);
    }

    private GameDriver Watch(GameDriver driver)
    {
        driver.Analytics.Called += call => calls.Add($"{call}");
        return driver;
    }
}
