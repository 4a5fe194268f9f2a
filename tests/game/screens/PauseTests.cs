/*
 * Checks the pause and the screens that open from it: settings, giving up and the details of a
 * tool. Much of it is about order, with Escape, level-ups and the end of the round arriving
 * together or in the same frame, where no screen may be lost and the round may not run beneath
 * one. The Pause helper opens the pause with Escape and waits for its panel; Details opens a
 * tool's description and returns its texts. The remaining tests compare figures in those screens
 * with values set directly on the tool or the player. Each case starts in a fresh round.
 */
using System.Globalization;

namespace Quellmarsh.Game.Tests;

public class PauseTests
{
    private const string Sword = "flying-sword", Heart = "stout-heart";

    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    private GameManager Game => driver.Game;
    private bool IsPlaying => Game.currentGameState == GameState.Gaming;

    [Fact]
    public void Escape_closes_one_screen_at_a_time_the_pause_shows_again_and_only_the_last_resumes_the_round()
    {
        driver.Give(Sword);
        var pause = Pause();
        float stoppedAt = Game.gameRoundData.gameTime;
        // One weapon is owned, so the first icon can be pressed and the empty one after it cannot.
        Assert.Equal([true, false], pause.weaponIcons[..2].Select(icon => icon.button!.IsUsable));

        Control[] openers = [pause.weaponIcons[0].button!, driver.FindControl("Settings"), driver.FindControl("Give up")];
        foreach (var control in openers)
        {
            driver.Click(control);
            driver.Seconds(1);
            Assert.NotSame(pause, Game.uiManager.currentSelectablePanel);
            Assert.Equal(0, pause.windowFrame!.Alpha);
            // Two requests to close follow each other at once. The first closes the upper screen
            // and shows the pause again; the second must not close the pause as well.
            driver.Press(GamepadButton.Start);
            driver.Press(Key.Escape);
            Assert.Equal(1, pause.windowFrame.Alpha);
            driver.Seconds(1);
            Assert.Same(pause, Game.uiManager.currentSelectablePanel);
        }
        // The clock still reads what it did when the pause began, so the round has not moved
        // during all the opening and closing.
        Assert.Equal((stoppedAt, false), (Game.gameRoundData.gameTime, Game.isGameOver));

        driver.Press(Key.Escape);
        driver.Seconds(0.5f);
        Assert.True(IsPlaying);
        Assert.Empty(driver.MissingTexts);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void No_screen_of_the_pause_shows_over_the_round_when_the_pause_closes_in_the_frame_that_asks_for_it(
        int opener, bool shownBefore)
    {
        driver.Give(Sword);
        var pause = Pause();
        Control[] openers = [pause.weaponIcons[0].button!, driver.FindControl("Settings"), driver.FindControl("Give up")];
        // Opening and closing the screen once beforehand covers the case in which it is kept and
        // does not have to load again.
        if (shownBefore)
        {
            driver.Click(openers[opener]);
            driver.Seconds(1);
            driver.Press(Key.Escape);
            driver.Seconds(1);
        }
        openers[opener].Select();
        driver.Frames();

        // Some of them load for a frame, and some are kept from the last time.
        var keys = driver.Host.Devices.Keyboard;
        // Both keys go down before the next frame: Enter asks for the focused button's screen
        // while Escape closes the pause. Either may win, but a screen must not be open while the
        // round plays. The check runs on every one of 60 frames, because a screen that shows for a
        // moment would be missed at the end.
        keys.Set(Key.Enter, true);
        keys.Set(Key.Escape, true);
        for (int frame = 0; frame < 60; frame++)
        {
            driver.Frames();
            keys.Set(Key.Enter, false);
            keys.Set(Key.Escape, false);
            Assert.False(IsPlaying && Game.uiManager.currentSelectablePanel?.IsOpen() == true, $"A screen shows in frame {frame}.");
        }
    }

    [Fact]
    public void The_pause_stays_under_its_settings_when_they_arrive_in_the_frame_that_asks_it_to_close()
    {
        Pause();
        driver.Click(driver.FindControl("Settings"));

        // They load in this frame, before the focus has gone up to them, and the keys work the pause's own buttons.
        var keys = driver.Host.Devices.Keyboard;
        keys.Set(Key.RightArrow, true);
        keys.Set(Key.Space, true);
        driver.Frames();
        keys.Set(Key.RightArrow, false);
        keys.Set(Key.Space, false);
        driver.Seconds(1);

        // The settings win over the request to close: the round stays stopped with them on top,
        // and one Escape leads back to the pause, which is still there.
        Assert.False(IsPlaying);
        Assert.Same(driver.Panel<SettingPanel>(), Game.uiManager.currentSelectablePanel);
        driver.Press(Key.Escape);
        driver.Seconds(1);
        Assert.Same(driver.Panel<PausePanel>(), Game.uiManager.currentSelectablePanel);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_pause_in_the_frame_of_a_level_up_loses_neither_and_resumes_after_both(bool pauseFirst, bool pausedBefore)
    {
        Game.toolManager.toolConfigDicByPool[ToolPoolType.LevelUp] = [Game.toolManager.GetToolConfigById(Heart)!];

        // A screen that has been shown before opens at once, and a new one a frame later.
        if (pausedBefore) Pause().Close();
        if (pauseFirst) Game.Pause();
        driver.Player.AddExp(driver.Player.needExp);
        if (!pauseFirst) Game.Pause();

        // The loop does not care which of the two screens is on top. It presses whatever is
        // selected, which resumes from the pause or takes the heart, and the round may not run
        // before both are done.
        for (int screens = 2; screens > 0; screens--)
        {
            driver.Seconds(1);
            Assert.False(IsPlaying);
            driver.Click(driver.Stage.Ui.Selected!);
        }
        driver.Seconds(1);
        Assert.True(IsPlaying);
        // Level 1 shows that the level-up was neither dropped nor answered twice.
        Assert.Equal(1, Game.toolManager.GetPlayerToolObjectById(Heart)!.level);
    }

    [Theory]
    [InlineData("pause end")]
    [InlineData("end pause")]
    [InlineData("pause wait end")]
    public void No_pause_outlasts_or_undoes_the_end_of_the_round(string events)
    {
        // Plays the words from left to right. Without "wait" between them, both events fall before
        // the next frame, so the pause panel may not have arrived yet when the round ends.
        foreach (string happening in events.Split(' '))
            if (happening == "pause") Game.Pause();
            else if (happening == "end") Game.GameOver(true, null);
            else driver.Seconds(1);

        driver.Seconds(0.5f);
        Assert.Null(driver.Panel<PausePanel>());
        // Neither key may bring up a pause once the round is over, whether before the result shows
        // or on top of it.
        driver.Press(Key.Escape);
        driver.WaitForResult();
        driver.Press(GamepadButton.Start);
        driver.Seconds(0.5f);
        Assert.Null(driver.Panel<PausePanel>());
        Assert.False(IsPlaying);
    }

    [Fact]
    public void Giving_up_never_lets_the_round_run_and_the_title_returns_with_the_curtain_and_nothing_of_it()
    {
        // A full weapon, an enemy dummy and a coin give the round something to leave behind, which
        // the census at the end would find.
        driver.GiveFullyUpgraded(Sword);
        driver.Dummy(2, 0);
        driver.Drop(ResourceGoodManager.ResourceGoodType.Coin1, 5, 0);
        driver.Seconds(2);
        Pause();
        // From here on, each change of state is checked as it happens, so even a brief return to
        // Gaming between two screens fails the test.
        Game.OnGameStateChange += () => Assert.False(IsPlaying);
        driver.Click("Give up");
        driver.WaitFor<CommonConfirmPanel>();
        driver.Click("Give up");
        driver.WaitForResult();
        Assert.False(Game.gameRoundData.success);

        driver.Click("Back to camp");
        driver.Until(() => driver.Panel<SelectActorPanel>() is not null, within: 1.2f);
        driver.Until(() => driver.Panel<LoadPanel>() is null, within: 1.1f);
        Assert.Equal(1, driver.Stage.Time.Scale);
        // The arguments are evaluated from left to right, so the title reached by giving up is
        // counted before the relaunch gives a clean one to compare it with.
        Assert.Equal(Census(driver), Census(driver.Relaunch()));

        static string[] Census(GameDriver title)
        {
            // Three seconds let both titles settle. Counting the parts by type and sorting the
            // result makes the order in which they were created irrelevant.
            title.Seconds(3);
            return [.. title.Stage.FindAll<Behaviour>().CountBy(part => part.GetType().Name).Select(kind => $"{kind}").Order()];
        }
    }

    [Fact]
    public void Details_of_a_weapon_show_nought_at_first_and_then_what_it_has_done_by_the_minute()
    {
        var sword = driver.Give(Sword);
        driver.Give(Sword, "count");
        Pause();
        (sword.creatTime, sword.statisticsDamage, sword.statisticsKill) = (driver.Stage.Time.Now, 100.9, 7);
        Assert.Equal(["Total damage: 100", "Total kills: 7", "Damage per minute: 0", "Kills per minute: 0"], Figures());

        // Ninety seconds are 1.5 minutes: 100 / 1.5 = 66.67 and 7 / 1.5 = 4.67. The rate uses the
        // damage already cut to 100, as 100.9 would give 67.27.
        sword.creatTime -= 90;
        Assert.Equal(["Total damage: 100", "Total kills: 7", "Damage per minute: 66.67", "Kills per minute: 4.67"], Figures());

        string[] Figures() => [.. Details(Sword).Where(text => text.Contains(": "))];
    }

    [Fact]
    public void Details_list_the_levels_that_exist_and_keep_nothing_of_the_tool_before()
    {
        var heart = driver.GiveFullyUpgraded(Heart);
        driver.Give(Sword);
        driver.Give(Sword, "count");
        driver.Give("bomb").level = 0;
        // Two levels beyond the maximum must not add rows for levels that do not exist, just as
        // the bomb's level 0 must give none.
        heart.level += 2;
        Pause();

        // The order matters: the sword is shown first, so that its totals and rows would turn up
        // under the heart or the bomb if the panel kept them.
        Assert.Equal(1, Rows(Sword));
        Assert.Equal(heart.toolConfig.maxLevel, Rows(Heart));
        Assert.DoesNotContain(Details(Heart), text => text.StartsWith("Total"));
        Assert.Equal(0, Rows("bomb"));

        driver.Press(Key.Escape);
        driver.Seconds(0.5f);
        // The flail is not owned, so asking for its details must leave the pause on top.
        Game.uiManager.ShowUIPanel(nameof(ToolDescPanel), null, "flail");
        driver.Seconds(0.5f);
        Assert.Same(driver.Panel<PausePanel>(), Game.uiManager.currentSelectablePanel);

        int Rows(string id) => Details(id).Count(text => text.StartsWith("Lv "));
    }

    [Theory]
    [InlineData("countDown", 0.8, 1, "-20%", "green")]
    [InlineData("countDown", 1.25, 1, "+25%", "red")]
    [InlineData("countDown", 1, 1, "0%", "white")]
    [InlineData("hitCut", 0.125, 0, "12.5%", "green")]
    [InlineData("moveSpeed", 4, 5, "4", "red")]
    [InlineData("attackCount", 2, 2, "2", "white")]
    public void Statistics_read_against_their_defaults_with_lower_cool_downs_as_the_better(
        string name, double value, double usual, string text, string colour)
    {
        // Sets the statistic and its default through reflection, since the case gives them by
        // name. The number is converted to the field's own type, because reflection does not put a
        // double into an int or float field.
        foreach (var (field, number) in new[] { (name, value), (name + "Default", usual) })
        {
            var info = typeof(PlayerActor).GetField(field)!;
            info.SetValue(driver.Player, Convert.ChangeType(number, info.FieldType, CultureInfo.InvariantCulture));
        }
        var shown = Array.FindAll(Game.usefulAssets.needShowProperties, property => property.showOnActor);
        // The rows follow the order of the properties marked showOnActor, so the index in the
        // filtered array finds the row. Its second text holds the value.
        var row = Pause().playerProperty.items[Array.FindIndex(shown, property => property.propertyName == name)];

        var colours = new Dictionary<string, Color>
        {
            ["green"] = PlayerProperty.green,
            ["red"] = PlayerProperty.red,
            ["white"] = Color.White,
        };
        // A cool-down is shown as its change from the default: 0.8 against 1 reads -20% and is
        // green, because less is better there. For the others more is better, so a speed of 4
        // against 5 is red.
        Assert.Equal((text, colours[colour]), (row.texts[1].PlainText, row.texts[1].Color));
    }

    [Fact]
    public void A_statistic_that_is_no_number_reads_nought_and_is_reported()
    {
        Assert.Equal(0, PlayerProperty.GetValue("a name"));
        Assert.Equal(["类型需要支持"], driver.Errors);
    }

    private PausePanel Pause()
    {
        driver.Press(Key.Escape);
        return driver.WaitFor<PausePanel>();
    }

    private string[] Details(string toolId)
    {
        var panel = driver.Open<ToolDescPanel>(toolId);
        // Labels outside the panel are left out, so texts of the pause beneath it cannot be
        // counted as details.
        return [.. driver.Labels.Where(label => label.Object.IsBelow(panel.Object)).Select(label => label.PlainText)];
    }
}
