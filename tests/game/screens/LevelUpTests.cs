/*
 * Checks the screen that opens when the player gains a level: what it offers, how a choice is
 * made, how re-rolls are spent and when the round goes on. Several tests narrow the pool with
 * OfferOnly, add the exact experience with GainLevels and then work the screen by keys or pointer,
 * so that chance does not decide the outcome. The last two tests call the weighing and drawing
 * code directly. xUnit builds the class anew for each case, so each one starts in a fresh round.
 */
namespace Quellmarsh.Game.Tests;

public class LevelUpTests
{
    private const string Sword = "flying-sword", Heart = "stout-heart";

    private readonly GameDriver driver = GameDriver.AtTitle(new HeadlessHost()).StartRound();

    private GameManager Game => driver.Game;
    private UpgradePanel Panel => driver.Panel<UpgradePanel>()!;
    /// <summary>
    /// An open upgrade panel counts as not playing even if the state says Gaming, so a round that
    /// runs on beneath the panel fails the tests. A panel that does not exist counts as closed.
    /// </summary>
    private bool IsPlaying => Game.currentGameState == GameState.Gaming && driver.Panel<UpgradePanel>()?.IsOpen() != true;

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void One_device_picks_a_weapon_skips_the_reel_and_chooses_an_upgrade(string device)
    {
        OfferOnly(Sword);
        GainLevels(1);
        Choose(Panel.upgradeItems[0]);
        driver.Until(() => Panel.isSelectRandomPanelAniming);
        driver.Frames(2);

        // The second half of a double press must not choose what the first has only just uncovered.
        Choose(Panel);
        Choose(Panel);
        Assert.False(Panel.isSelectRandomPanelAniming || IsPlaying);
        driver.Seconds(0.3f);
        // Kept before the press, because the sword must afterwards hold this very object and not
        // just an equal one.
        var wanted = Panel.Options[0].objectValue;
        Assert.Equal(3, Panel.Options.DistinctBy(card => card.objectValue).Count());
        Choose(Panel.Options[0]);

        Assert.Same(wanted, Assert.Single(Game.toolManager.GetPlayerToolObjectById(Sword)!.GetHaveUpgradeValues()));
        Assert.True(IsPlaying);
        Assert.Empty(driver.MissingTexts);

        // Keyboard and gamepad ignore the target and act on whatever has the focus, so those cases
        // also prove that the right control is selected. Mouse and touch press the target's pixel,
        // touch as pointer 0.
        void Choose(Behaviour target)
        {
            if (device == "keyboard") driver.Press(Key.Enter);
            else if (device == "gamepad") driver.Press(GamepadButton.South);
            else driver.Click(driver.PixelOf(target), device == "mouse" ? PointerEvent.Mouse : 0);
        }
    }

    [Fact]
    public void Presses_meant_for_the_round_pick_nothing()
    {
        var middle = driver.Stage.Ui.ToPixels(driver.Stage.Ui.Screen.Center);
        driver.Player.AddExp(driver.Player.needExp);
        driver.Frames(14);
        driver.Press(Key.Space);
        // The pointer goes down early and comes up a second later. A press that began before the
        // panel took input must not become a choice when it is let go.
        driver.Point(PointerPhase.Down, middle);
        driver.Seconds(1);
        driver.Point(PointerPhase.Up, middle);
        driver.Frames(2);

        Assert.Empty(Game.toolManager.toolObjectList);
        Assert.True(Panel.upgradeItems[0].button!.button.IsSelected);
    }

    [Fact]
    public void Free_rerolls_come_first_and_last_the_round_while_those_for_a_video_return_with_each_level()
    {
        OfferOnly(Heart);
        Game.itemManager.AddItem(ItemNames.ExtraReroll, 2);
        GainLevels(2);
        Assert.Contains("Room for one more mistake\nMax health +1", driver.Texts);
        // The re-roll for a video is already on show, but it stays locked while free ones are
        // left.
        Assert.False(driver.FindControl("Re-roll (1/1)").IsUsable);

        Press(Key.DownArrow, Key.Enter);
        Assert.True(driver.FindControl("Free re-roll (1/2)").IsSelected);
        // The first Enter spends the last free re-roll, which unlocks the one below it for the two
        // keys that follow.
        Press(Key.Enter, Key.DownArrow, Key.Enter);
        WatchVideo();
        // The text "-roll" is found in both "Free re-roll" and "Re-roll", so this rules out either
        // button.
        Assert.DoesNotContain(driver.Texts, text => text.Contains("-roll"));

        // Taking the heart settles the first of the two levels and brings up the second. The video
        // re-roll is back at 1/1, while the two free ones stay spent.
        Press(Key.Enter);
        Assert.Equal(["Re-roll (1/1)"], driver.Texts.Where(text => text.Contains("-roll")));
        Assert.Contains("Lv 1 → 2", driver.Texts);
        Press(Key.Enter);
        Assert.True(IsPlaying);
        Assert.Equal((2, 7f), (driver.Player.level, driver.Player.maxHp));
    }

    [Fact]
    public void The_reel_spins_again_for_a_video_and_repeats_a_last_upgrade()
    {
        var last = driver.Give(Sword).selectableUpgradeValues;
        // With the others at a count of 0, just last[0] can still be drawn, so the cards have to
        // repeat it.
        foreach (var upgrade in last[1..]) upgrade.count = 0;
        OfferOnly(Sword);
        GainLevels(1);
        Press(Key.Enter);
        driver.Seconds(2);

        Press(Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.Enter);
        WatchVideo();
        Assert.True(Panel.isSelectRandomPanelAniming);
        // Escape during the spin ends the reel and leaves the panel open with the first card
        // selected.
        Press(Key.Escape);
        Assert.True(Panel.Options[0].button!.button.IsSelected);
        Assert.DoesNotContain(driver.Texts, text => text.StartsWith("Re-roll"));
        Assert.All(Panel.Options, card => Assert.Same(last[0], card.objectValue));
    }

    [Fact]
    public void A_video_that_is_closed_early_changes_nothing_and_only_a_whole_one_is_reported()
    {
        List<string> reports = [];
        driver.Analytics.Called += call => reports.Add($"{call}");
        GainLevels(1);
        var offers = Panel.randomPrepareSelectConfigs;

        // Enter starts the video and Escape closes it before its end. The offers are then compared
        // by reference: the same list means that nothing was drawn again.
        Press(Key.DownArrow, Key.Enter, Key.Escape);
        Assert.Contains(MutilangManager.GetMuti("广告播放失败,请稍后重试"), driver.Texts);
        Assert.Same(offers, Panel.randomPrepareSelectConfigs);
        Assert.True(driver.FindControl("Re-roll (1/1)").IsSelected);

        Press(Key.Enter);
        WatchVideo();
        Assert.NotSame(offers, Panel.randomPrepareSelectConfigs);
        // Reports are gathered from the start of the test, so a report for the closed video would
        // make a second entry and fail this.
        Assert.Single(reports, report => report.Contains("AD/随机道具"));
    }

    [Fact]
    public void Levels_are_spent_without_a_hand_when_nothing_is_left_or_the_layer_chooses()
    {
        OfferOnly();
        GainLevels(3);
        Assert.True(IsPlaying);

        Game.diffcultObject!.autoSelectDiffcult = true;
        OfferOnly(Sword);
        GainLevels(3);
        Assert.True(IsPlaying);
        Assert.Equal(6, driver.Player.level);
        // The three levels gained with an empty pool left nothing behind; the three chosen
        // automatically each gave the sword one upgrade.
        Assert.Equal(3, Game.toolManager.GetPlayerToolObjectById(Sword)!.GetHaveUpgradeValues().Count);
    }

    [Fact]
    public void Closing_resumes_no_round_that_another_screen_holds_and_nothing_opens_after_the_end()
    {
        OfferOnly(Heart);
        Game.PauseFor("another");
        GainLevels(1);
        Press(Key.Enter);
        Assert.Equal(GameState.Pause, Game.currentGameState);
        Game.ResumeFrom("another");
        Assert.True(IsPlaying);

        // The round ends with the panel open and a second level still waiting. Both have to go,
        // and a level gained afterwards must not bring the panel back.
        GainLevels(2);
        Game.GameOver(true, null);
        GainLevels(1);
        Assert.Null(driver.Panel<UpgradePanel>());
        Assert.Equal(GameState.Pause, Game.currentGameState);
    }

    [Fact]
    public void Offers_lean_towards_what_has_not_been_drawn_and_luck_adds_a_fourth()
    {
        var tools = Game.toolManager;
        var drawn = driver.Give("flail").toolConfig;
        driver.Give(Sword);
        driver.Give(Heart);
        ToolConfig[] candidates = [.. new[] { "bomb", Sword, "whetstone", Heart }.Select(id => tools.GetToolConfigById(id)!)];

        Assert.Equal([45, 50, 37, 42], candidates.Select(row => ToolOffers.Weigh(row, [], tools)));
        // With the flail counted as drawn, the bomb falls by 20 (45 to 25), the sword by 40 (50 to
        // 10) and the heart by 20 (42 to 22), while the whetstone keeps its 37.
        Assert.Equal([25, 10, 37, 22], candidates.Select(row => ToolOffers.Weigh(row, [drawn], tools)));
        Assert.Equal((3, 4), (ToolOffers.Draw(tools, 0).Distinct().Count(), ToolOffers.Draw(tools, 8).Distinct().Count()));
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 9)]
    public void A_quality_shares_its_weight_which_follows_luck_and_level_down_to_a_floor(bool onlyOneTool, float rare)
    {
        Game.usefulAssets.qualityWeightForWeaponUpgrade = [5, 10];
        Game.usefulAssets.qualityWeightForWeaponUpgradeLuckyAddtive = [-9, 8];
        (driver.Player.lucky, Game.diffcultObject!.onlyOneTool) = (1, onlyOneTool);

        // The first card has 5 - 9 × 1 = -4 and is lifted to the floor of 0.1. Quality 1 has 10 +
        // 8 × 1 = 18, shared by two cards as 9 each, which is the case with onlyOneTool. Without
        // it the level adds 8 more, and 26 is shared as 13 each.
        Assert.Equal([0.1f, rare, rare], UpgradeDraw.Weigh([new(), new() { quality = 1 }, new() { quality = 1 }], toolLevel: 10));
    }

    private void OfferOnly(params string[] ids) => Game.toolManager.toolConfigDicByPool[ToolPoolType.LevelUp] =
        [.. ids.Select(id => Game.toolManager.GetToolConfigById(id)!)];

    private void GainLevels(int count)
    {
        // The entry at the current level is the price of the next one: from level 0, three levels
        // cost entries 0 to 2. They are paid in a single gain, so the panel has to work through
        // several levels in a row. This is exact while the player has no experience left over.
        driver.Player.AddExp(Game.levelExpMap.exp.Skip(driver.Player.level).Take(count).Sum());
        driver.Seconds(0.8f);
    }

    private void WatchVideo()
    {
        // Lets the video run until its card is gone, which counts as watching all of it, and then
        // gives the panel time to answer.
        driver.Until(() => !driver.Publisher.ShowsCard);
        driver.Seconds(0.5f);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            driver.Press(key);
            driver.Seconds(0.8f);
        }
    }
}
