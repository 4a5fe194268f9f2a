/*
 * Checks the chests found in a round and the one offered at its start. An ordinary chest shows its
 * levels one by one, grants experience and leads to UpgradePanel, while the first chest opens in
 * return for a video. The tests drop or open chests through GameDriver, then watch texts, panels
 * and the game state. StartRound declines the first chest unless it is told not to.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game.Tests;

public class ChestTests
{
    [Theory]
    [InlineData(0, "nothing", 1, 9)]
    [InlineData(2, "nothing", 3, 9 + 14 + 19)]
    [InlineData(2, "cancel", 3, 9 + 14 + 19)]
    [InlineData(1, "gamepad", 2, 9 + 14)]
    [InlineData(3, "touch", 5, 9 + 14 + 19 + 25 + 30)]
    public void A_chest_climbs_to_its_quality_and_grants_the_same_when_skipped(int quality, string skip, int levels, int exp)
    {
        var driver = GameDriver.AtTitle().StartRound();
        // Fixed costs make the sums checkable. A chest pays the costs that follow the player's
        // first: quality 1 gives 9 + 14 = 23, of which 5 buy level 1 and 18 remain. The top
        // quality brings five levels, not four.
        driver.Game.levelExpMap.exp = [5, 9, 14, 19, 25, 30];
        driver.OpenChest(quality);
        driver.Seconds(2.5f);
        Assert.Contains("Level +1", driver.Texts);
        for (int press = 0; press < 2; press++)
            if (skip == "cancel") driver.Press(Key.Escape);
            else if (skip == "gamepad") driver.Press(GamepadButton.South);
            else if (skip == "touch") driver.Click(new Vector2(50), pointer: 0);

        // Without a skip the climb may take six seconds; after the two presses the final level
        // must already be on show.
        driver.Until(() => driver.Texts.Contains($"Level +{levels}"), within: skip == "nothing" ? 6 : 0);
        driver.Until(() => driver.Panel<UpgradePanel>() is not null);
        driver.Seconds(10);
        // The player stays at level 1 with enough experience for more, because the open
        // UpgradePanel holds the remaining levels back.
        Assert.Equal((1, exp - 5), (driver.Player.level, driver.Player.exp));
        Assert.Equal((null, GameState.Pause), (driver.Panel<ChestPanel>(), driver.Game.currentGameState));
    }

    [Fact]
    public void Chests_taken_together_open_in_turn_and_resume_the_round_when_they_bring_no_level()
    {
        var driver = GameDriver.AtTitle().StartRound();
        // Experience is scaled down so far that neither chest can reach a level, and no
        // UpgradePanel comes between them.
        driver.Player.growUp = 0.001f;
        driver.Drop(ResourceGoodType.Chest, 0.1f, 0);
        driver.Drop(ResourceGoodType.Chest, -0.1f, 0);
        for (int i = 0; i < 2; i++)
        {
            var chest = driver.WaitFor<ChestPanel>();
            // The first panel has to be gone before the next wait, which would otherwise find the
            // same chest again.
            driver.Until(() => !chest.Exists(), within: 15);
        }
        driver.Seconds(1);
        Assert.Equal(GameState.Gaming, driver.Game.currentGameState);
    }

    [Fact]
    public void Luck_brings_better_chests()
    {
        var driver = GameDriver.AtTitle().StartRound();
        // Sixty rolls on each side keep chance from deciding the comparison. The quality is
        // already set when the panel opens, so each chest can be closed at once.
        Assert.True(Qualities(luck: 20) > 1.5 * Qualities(luck: 0));

        int Qualities(int luck) => Enumerable.Range(0, 60).Sum(_ =>
        {
            driver.Player.lucky = luck;
            var chest = driver.Open<ChestPanel>();
            chest.Close();
            return chest.qualityIndex;
        });
    }

    [Fact]
    public void The_first_chest_lets_a_click_through_to_its_buttons_only_after_a_moment()
    {
        var driver = GameDriver.AtTitle(new HeadlessHost()).StartRound(declineChest: false);
        var chest = driver.Panel<FirstAdChestPanel>()!;
        // The times below are counted from this showing: at 0.35 seconds the button is out of
        // reach, and at 0.45 it can be clicked.
        driver.Game.uiManager.ShowUIPanel(nameof(FirstAdChestPanel), null, []);
        driver.Seconds(0.35f);
        var decline = driver.FindControl("No, thanks");
        Assert.NotNull(driver.OutOfReach(decline));

        driver.Seconds(0.1f);
        Assert.Null(driver.OutOfReach(decline));
        driver.Click(decline);
        driver.Seconds(0.5f);
        Assert.False(chest.IsOpen());
    }

    [Fact]
    public void The_first_chest_holds_the_round_and_opens_only_for_a_whole_video()
    {
        var driver = GameDriver.AtTitle(new HeadlessHost()).StartRound(declineChest: false);
        driver.Press(Key.Enter);
        driver.Until(() => driver.Publisher.ShowsCard);
        // Closing the video early must leave the offer open, so the player can still choose to
        // watch one.
        driver.Press(Key.Escape);
        driver.Seconds(1);
        Assert.NotNull(driver.Panel<FirstAdChestPanel>());

        driver.Click("Open it");
        driver.Until(() => driver.Panel<UpgradePanel>() is not null, within: 20);
        Assert.Null(driver.Panel<FirstAdChestPanel>());
        // Almost no round time has passed, although a whole video was played.
        Assert.InRange(driver.Game.gameRoundData.gameTime, 0, 0.05f);
        Assert.Empty(driver.MissingTexts);
    }

    [Fact]
    public void Cancelling_the_first_chest_starts_the_round_and_does_not_pause_it()
    {
        var driver = GameDriver.AtTitle().StartRound(declineChest: false);
        // In play the same key opens the pause panel, so this one press must not be used twice.
        driver.Press(Key.Escape);
        driver.Seconds(1);
        Assert.Equal((GameState.Gaming, 0), (driver.Game.currentGameState, driver.Game.adManager.adSaveData.VideoAdPlayCount));
    }
}
