/*
 * Checks the notices that the game shows when saving or a queued callback goes wrong. Each test
 * drives a headless game frame by frame, causes the trouble and counts matching labels with
 * Toasts. Since that count covers all the tip panels, an expected 1 also rules out a doubled
 * notice.
 */
namespace Quellmarsh.Game.Tests;

public class AlertTests
{
    [Fact]
    public void A_save_that_was_set_aside_is_announced_after_the_logo_and_not_again_after_a_restart()
    {
        var driver = new GameDriver(new HeadlessHost { Preferences = new MemoryPreferences { WasSetAside = true } });
        driver.Until(() => Toasts(driver, "set aside") == 1);
        Assert.Equal(GameState.Title, driver.Game.currentGameState);

        driver.Stage.ReloadScene();
        driver.Seconds(1);
        Assert.Equal(0, Toasts(driver, "set aside"));
    }

    [Fact]
    public void A_run_of_failed_writes_is_announced_once_a_minute()
    {
        var driver = GameDriver.AtTitle();
        // The second pass shows that the notice comes back after the quiet minute, and isn't
        // merely shown once per process.
        for (int minute = 0; minute < 2; minute++)
        {
            for (int frame = 0; frame < 100; frame++)
            {
                ((MemoryPreferences)driver.Host.Preferences).ReportFailedWrite();
                driver.Frames();
            }
            Assert.Equal(1, Toasts(driver, "Could not save"));
            driver.Seconds(60);
            Assert.Equal(0, Toasts(driver, "Could not save"));
        }
    }

    [Fact]
    public async Task A_queued_callback_that_fails_is_shown_and_drops_those_behind_it()
    {
        var driver = GameDriver.AtTitle();
        var ran = new List<string>();
        // This callback is queued from a pool thread, and awaiting it puts it ahead of Stumble.
        // The queue must recover afterwards: "behind" is lost but "later" runs.
        await Task.Run(() => ThreadManager.instance.Do(() => ran.Add("before")));
        ThreadManager.instance.Do(Stumble);
        ThreadManager.instance.Do(() => ran.Add("behind"));
        driver.Until(() => Toasts(driver, nameof(Stumble)) == 1);

        ThreadManager.instance.Do(() => ran.Add("later"));
        driver.Frames();
        Assert.Equal(["before", "later"], ran);
    }

    private static void Stumble() => throw new InvalidOperationException();

    private static int Toasts(GameDriver driver, string words) => driver.Stage.FindAll<TextTipPanel>()
        .SelectMany(panel => panel.Object.FindBelow<Label>()).Count(label => label.Text.Contains(words));
}
