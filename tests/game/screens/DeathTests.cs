/*
 * Checks what follows the player's death: free revives, one revive for a video, and then the
 * result. Deaths are forced with KillPlayer, and the helpers at the end wait either for the revive
 * offer or for play to go on. Several tests let a chest, a level or the end of the round fall
 * together with the death, because these all want the screen and must take turns. WaitForResult
 * marks the end of the round.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game.Tests;

public class DeathTests
{
    /// <summary>
    /// With two free revives the third death brings the offer, and the fourth ends the round. On
    /// the subscription channel there is no offer, so the third death already ends it.
    /// </summary>
    [Theory]
    [InlineData("default", true)]
    [InlineData("purchasing", true)]
    [InlineData("subscription", false)]
    public void Free_revives_come_first_then_one_for_a_video_where_there_are_videos(string channel, bool hasVideos)
    {
        var driver = GameDriver.AtTitle(channel: channel).StartRound();
        driver.Player.rebirthTime = 2;
        for (int life = 0; life < 2; life++)
        {
            driver.KillPlayer();
            UntilPlaying(driver);
        }
        if (hasVideos)
        {
            DieUntilOffer(driver);
            driver.Press(GamepadButton.South);
            UntilPlaying(driver);
        }
        Assert.Equal((2, hasVideos ? 1 : 0), (driver.Player.currentRebirthTime, driver.Player.adRebirthTime));

        driver.KillPlayer();
        driver.WaitForResult();
        Assert.Null(driver.Panel<DiePanel>());
        Assert.Contains("Defeat", driver.Texts);
        Assert.Empty(driver.MissingTexts);
    }

    [Fact]
    public void The_offer_ignores_keys_held_from_play_and_outlasts_a_video_that_was_closed_early()
    {
        var driver = GameDriver.AtTitle(new HeadlessHost()).StartRound();
        // Both keys go down before the death and stay down, so the offer opens while they are
        // held. Neither may move the selection nor press the selected button.
        driver.Host.Devices.Keyboard.Set(Key.A, true);
        driver.Host.Devices.Keyboard.Set(Key.Space, true);
        DieUntilOffer(driver);
        driver.Seconds(2);
        Assert.False(driver.Publisher.ShowsCard);
        Assert.Same(driver.FindControl("Revive"), driver.Stage.Ui.Selected);

        driver.Tap("Revive");
        driver.Until(() => driver.Publisher.ShowsCard);
        driver.Press(Key.Escape);
        driver.Seconds(4);
        // A video closed early gives no revive and does not use up the one that is allowed.
        Assert.Equal((true, 0), (driver.Player.isDie, driver.Player.adRebirthTime));
        driver.Tap("End the round");
        driver.WaitForResult();
    }

    [Fact]
    public void A_chest_in_the_frame_of_a_death_is_opened_first_and_its_levels_wait_for_the_revive()
    {
        var driver = GameDriver.AtTitle().StartRound();
        driver.Player.rebirthTime = 1;
        // No frame runs between taking the chest and the death, so the game has to deal with both
        // at once.
        driver.Drop(ResourceGoodType.Chest, 0, 0).EatEnd();
        driver.KillPlayer();
        driver.Seconds(3);
        Assert.DoesNotContain("You have fallen", driver.Texts);

        // By the time the levels are offered the revive must be over, since choosing them belongs
        // to a living player.
        driver.Until(() => driver.Panel<UpgradePanel>() is not null, within: 20);
        Assert.False(driver.Player.isDie);
    }

    /// <summary>
    /// Each word is one event, carried out in order and without a frame in between unless the word
    /// is "wait". The last row ends the round twice and then kills the player.
    /// </summary>
    [Theory]
    [InlineData("chest level death win")]
    [InlineData("win chest level death")]
    [InlineData("death wait win")]
    [InlineData("chest level wait loss")]
    [InlineData("loss win death")]
    public void Whatever_comes_together_at_the_end_the_result_is_alone_and_paid_once(string events)
    {
        var driver = GameDriver.AtTitle().StartRound();
        var game = driver.Game;
        game.gameRoundData.AddMoney(7);
        driver.Player.rebirthTime = 1;
        foreach (string happening in events.Split(' '))
            if (happening == "chest") driver.Drop(ResourceGoodType.Chest, 0, 0).EatEnd();
            else if (happening == "level") driver.Player.AddExp(100);
            else if (happening == "death") driver.KillPlayer();
            else if (happening == "wait") driver.Seconds(1);
            else game.GameOver(happening == "win", null);

        var result = driver.WaitForResult();
        // Neither this key nor the 15 seconds that follow may close the result or bring another
        // panel in beside it.
        driver.Press(Key.Escape);
        driver.Seconds(15);
        Assert.Same(result, Assert.Single(driver.Stage.FindAll<RoundPanel>(), panel => panel.IsOpen()));
        // The wallet was empty at the start, so a second payment would put it above the result's
        // total.
        Assert.Equal((GameState.Pause, result.totleGetMoney), (game.currentGameState, game.payManager.GetMoneyCount()));

        driver.Press(Key.Enter);
        // Leaving the result builds a new game object, so the old one cannot be used for this
        // check.
        driver.Until(() => driver.Game != game && driver.Game.currentGameState == GameState.Title);
        Assert.Equal(1, driver.Stage.Time.Scale);
    }

    [Fact]
    public void The_one_life_rule_allows_no_revive()
    {
        var driver = GameDriver.AtTitle();
        var layers = driver.Game.usefulAssets.mapConfigs[1].diffcultConfigs;
        // StartRound counts maps and layers from 1, hence map 2 for mapConfigs[1] and the index
        // plus one.
        driver.StartRound(map: 2, layer: layers.Single(layer => layer.key == "layerOneLife").index + 1);
        // A free revive is in hand, so it is the layer's rule that has to refuse it.
        driver.Player.rebirthTime = 1;
        driver.KillPlayer();
        driver.WaitForResult();
        driver.Seconds(6);
        Assert.True(driver.Player.isDie && driver.Panel<DiePanel>() is null);
    }

    private static void DieUntilOffer(GameDriver driver)
    {
        driver.KillPlayer();
        // The offer selects a button when it is ready for input, so a selection serves as the
        // signal.
        driver.Until(() => driver.Stage.Ui.Selected is not null);
    }

    private static void UntilPlaying(GameDriver driver)
    {
        driver.Until(() => !driver.Player.isDie);
        // The panels and the time scale get some frames to settle after the revive.
        driver.Frames(20);
        Assert.Equal(1, driver.Stage.Time.Scale);
        Assert.True(driver.Panel<MainPanel>() is not null && driver.Panel<DiePanel>() is null);
    }
}
