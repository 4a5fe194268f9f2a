/*
 * Checks when the settings are saved and what the settings screen shows and reaches. The tests
 * work the screen through the driver and then compare it with Stored, which loads the saved data
 * anew instead of asking the open panel. That makes the difference visible between a volume, saved
 * at once, and the choices, saved on closing.
 */
namespace Quellmarsh.Game.Tests;

public class SettingPanelTests
{
    [Fact]
    public void A_volume_is_kept_at_once_and_the_choices_when_the_screen_closes()
    {
        var driver = GameDriver.AtTitle();
        driver.WaitFor<SelectActorPanel>();
        driver.Click("Settings");
        driver.WaitFor<SettingPanel>();
        driver.Press(Key.RightArrow);
        driver.Press(Key.RightArrow);
        Assert.Equal(0.7, Stored().musicVolume);

        (string Row, string Choice)[] choices =
        [
            ("Display mode", "Windowed"), ("Resolution", "Low"), ("Frame rate", "Max"), ("Screen effects", "Off"),
            ("Enemy update rate", "Medium"), ("Vibration", "Off"), ("Touch joystick", "Fixed"),
        ];
        foreach (var (row, choice) in choices)
            driver.Tap(driver.FindLabel(row).Object.Parent!.FindBelow<Toggle>()
                .Single(toggle => toggle.Object.FindBelow<Label>().Single().Text == choice));
        // Windowed has been chosen, yet the stored value is still 1. It becomes 0 when the screen
        // closes.
        Assert.Equal(1, Stored().window);

        // The second visit changes nothing before it closes, so it shows that reopening the screen
        // reads the choices back without altering them.
        for (int visit = 0; visit < 2; visit++)
        {
            driver.Press(Key.Escape);
            var kept = Stored();
            Assert.Equal(
                (0.5, 0, 480, -1, false, 1, false, 1),
                (kept.soundVolume, kept.window, kept.resolution, kept.targetFps, kept.openScreenEffect, kept.enemyRefreshRate,
                    kept.shake, kept.joyType));
            driver.Seconds(0.3f);
            driver.Open<SettingPanel>();
        }
    }

    [Fact]
    public void A_frame_rate_that_no_toggle_stands_for_is_kept_and_a_double_click_closes_once()
    {
        var driver = GameDriver.AtTitle();
        var panel = driver.Open<SettingPanel>();
        int applied = 0, closed = 0;
        driver.Game.settingData.OnRefreshSettingEvent += () => applied++;
        panel.OnCloseEvent += () => closed++;

        var cross = driver.PixelOf(panel.Object.FindChild("window/close")!.Widget, y: 0.9f);
        // Two whole clicks are queued before a single frame runs, and two keys follow. All of them
        // ask for the same close, which may apply the settings and raise its event just once.
        foreach (var phase in new[] { PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up })
            driver.Host.Devices.Point(new PointerEvent(PointerEvent.Mouse, phase, cross));
        driver.Frames();
        driver.Press(Key.Enter);
        driver.Press(Key.Escape);
        driver.Seconds(1);
        // No toggle stands for 120, so closing must leave the stored rate alone instead of
        // replacing it with that of some toggle.
        Assert.Equal((1, 1, 120), (applied, closed, Stored().targetFps));
    }

    [Theory]
    [InlineData("default", GameState.Title, true)]
    [InlineData("default", GameState.Pause, false)]
    [InlineData("china", GameState.Title, false)]
    public void The_language_row_shows_only_at_the_title_outside_China_and_the_keys_reach_all_that_shows(
        string channel, GameState state, bool shown)
    {
        var driver = GameDriver.AtTitle(channel: channel);
        driver.Game.ChangeGameState(state);
        var panel = driver.Open<SettingPanel>();
        Assert.Equal(shown, driver.Texts.Contains(MutilangManager.GetMuti("语言")));

        List<Control> reached = [panel.defaultSelected!];
        // Walks outwards from the default control through its neighbours in each direction. The
        // list grows during the loop, which ends when no new control turns up. The inner spread
        // builds a finished array first, because the query reads the same list that AddRange is
        // about to change.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. Enum.GetValues<Direction>().Select(way => reached[i].Navigation[way])
                .OfType<Control>().Except(reached)]);
        // Checked both ways: no control of the panel is out of reach of the keys, and the keys
        // lead to none that is not live, such as a hidden language row.
        Assert.Empty(panel.Object.FindBelow<Control>().Except(reached));
        Assert.All(reached, control => Assert.True(control.IsLive));
    }

    private static SettingData Stored() => SaveManager.LoadObject<SettingData>("GameSetting", "Data")!;
}
