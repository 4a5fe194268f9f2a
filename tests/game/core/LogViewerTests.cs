/*
 * Checks the log viewer that is reached from the settings: hidden while off, showing the newest
 * lines while on, and closable by key, gamepad or tap. The test framework builds the class anew
 * for each test, so each gets its own driver at the title. OpenSettings gives the panel time to
 * appear before its controls are looked up.
 */
namespace Quellmarsh.Game.Tests;

public class LogViewerTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    [Fact]
    public void The_settings_offer_no_log_while_the_viewer_is_off()
    {
        OpenSettings();
        Assert.DoesNotContain("Log", driver.Texts);
    }

    [Fact]
    public void It_shows_the_latest_lines_and_every_device_closes_it_but_not_the_settings()
    {
        for (int i = 0; i < 500; i++) Log.Info($"line {i}");
        // The unclosed tag must come out as plain text, since the label is later found by these
        // exact characters.
        Log.Error("<b>broken");
        driver.Game.logViewer.Object.SetActive(true);
        var settings = OpenSettings();
        var open = driver.FindControl("View");

        Action[] ways = [() => driver.Press(Key.Escape), () => driver.Press(GamepadButton.East), TapClose];
        foreach (var close in ways)
        {
            open.Select();
            driver.Frames(2);
            driver.Click(open);
            var error = driver.FindLabel("<b>broken");
            var view = error.Object.FindAbove<ScrollView>()!;
            Assert.Equal(Palette.Red, error.Color);
            Assert.DoesNotContain("line 0", driver.Texts);
            Assert.True(view.Widget.Contains(error.Widget.Bounds.Center));
            driver.Press(GamepadButton.DpadUp);
            // The view opens at its end, where the error is, so one step up must bring it more
            // than 1 short of the full range. Each way of closing is followed by a fresh opening,
            // which must start at the end again.
            Assert.True(view.Scroll.Y < view.Range.Y - 1);

            close();
            driver.Seconds(0.5f);
            Assert.Equal((false, true), (driver.Game.logViewer.IsShowing, settings.IsOpen()));
            Assert.True(open.IsSelected);
        }

        void TapClose() => driver.Tap(driver.Game.logViewer.Object.FindBelow<Button>().Single());
    }

    private SettingPanel OpenSettings()
    {
        driver.Seconds(1);
        UIManager.instance.ShowUIPanel(nameof(SettingPanel));
        driver.Seconds(1);
        return UIManager.instance.GetUIPanel<SettingPanel>(nameof(SettingPanel))!;
    }
}
