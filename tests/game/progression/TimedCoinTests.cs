/*
 * Checks the coins given for watching a video: their size, the wait between claims, the limit of
 * ten a day and what happens when the clock is wrong. The driver, the network time and the coin
 * helpers are shared with DailyRewardTests. Claims are made through the panel with Watch, or
 * directly with AdGiveMoneyController.GetReward where only the record matters. Time is moved
 * either by jumping the host's clock or by letting the game run for some seconds.
 */
namespace Quellmarsh.Game.Tests;

public sealed class TimedCoinTests : DailyRewardTests
{
    /// <summary>
    /// Loads the record anew at each read, so the tests compare what was saved and not a copy held
    /// by the panel.
    /// </summary>
    private static AdGiveMoneyController.AdGiveMoneySaveData Stored => AdGiveMoneyController.AdGiveMoneySaveData.Load();

    /// <summary>
    /// The video just watched counts towards the next claim. The first two rows fit 500 plus 10 for
    /// each video: 1 gives 510 and 37 gives 870. At 251 the same sum would be 3010, but 1500 is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(0, 510)]
    [InlineData(36, 870)]
    [InlineData(250, 1500)]
    public void The_first_claim_is_special_and_later_ones_grow_with_the_videos_watched(int watched, int next)
    {
        driver.Game.adManager.adSaveData.VideoAdPlayCount = watched;
        driver.Open<AdGiveMoneyPanel>();
        Assert.Contains("A special reward for your first video!", driver.Texts);
        Watch();
        Assert.Equal((2000, PayData.GetFunctionType.Ad), (Coins, LastGrant.getType));
        Assert.Contains($"{next}", driver.Texts);
        Assert.Contains("Videos left today: 9/10", driver.Texts);
    }

    [Fact]
    public void The_cool_down_outlives_a_kill_and_ends_by_itself_for_the_gamepad()
    {
        driver.Open<AdGiveMoneyPanel>();
        Watch();
        driver.Host.Clock.Advance(8 * 60);
        Relaunch();
        Assert.False(driver.HasRedDot("Free Coins"));
        driver.Click("Free Coins");
        // Eight of the ten minutes passed while the game was closed, so a little under two remain
        // on the display.
        driver.Until(() => driver.Texts.Any(text => text.StartsWith("01:4", StringComparison.Ordinal)), 20);

        // Stops about a second before the end of the wait and then steps about a second past it,
        // with no input in between.
        driver.Seconds(AdGiveMoneyController.GetTime() - 1.1f);
        Assert.False(driver.HasRedDot("Free Coins"));
        driver.Seconds(2.2f);
        Assert.True(driver.HasRedDot("Free Coins"));
        driver.Press(GamepadButton.South);
        // This is the special 2000 of the first claim plus the 510 of the second.
        driver.Until(() => Coins == 2510);
    }

    [Fact]
    public void Ten_claims_use_up_the_day_and_midnight_brings_new_ones()
    {
        for (int claim = 0; claim < 10; claim++)
        {
            AdGiveMoneyController.GetReward();
            // Ten minutes let the wait run out, so the next claim in the loop is not held back by
            // it.
            driver.Host.Clock.Advance(600);
        }
        driver.Host.Clock.UtcNow = new DateTimeOffset(2026, 3, 4, 23, 58, 0, default);
        driver.Open<AdGiveMoneyPanel>();
        // From 23:58:00 this reaches about ten seconds before midnight; the 12 seconds further
        // down cross it with the panel still open.
        driver.Seconds(110);
        Assert.Contains("No videos left today. Thank you for your support!", driver.Texts);
        Assert.DoesNotContain("Next reward in", driver.Texts);

        driver.Seconds(12);
        Watch();
        Assert.Equal((11, 1), (Stored.getCount, Stored.getCountThisDay));
    }

    [Fact]
    public void Network_time_takes_back_a_day_that_the_machine_was_set_forward()
    {
        AdGiveMoneyController.GetReward();
        // The true time is one minute after the claim: the same day, and still inside the wait.
        var trueTime = driver.Host.Clock.UtcNow.AddMinutes(1);
        driver.Host.Clock.Advance(TimeSpan.SecondsPerDay);
        AdGiveMoneyController.SetTimer();
        driver.Open<AdGiveMoneyPanel>();
        Assert.Contains("Videos left today: 10/10", driver.Texts);

        // The correction brings back the day of the claim, and with it the one video used and the
        // running wait.
        time.Answer(driver, trueTime);
        Assert.Contains("Videos left today: 9/10", driver.Texts);
        Assert.False(driver.HasRedDot("Free Coins"));
    }

    [Fact]
    public void A_claim_on_a_machine_set_forward_waits_no_longer_than_the_cool_down_once_network_time_answers()
    {
        var trueTime = driver.Host.Clock.UtcNow;
        driver.Host.Clock.Advance(TimeSpan.SecondsPerDay);
        AdGiveMoneyController.GetReward();

        time.Answer(driver, trueTime);
        // The claim was booked a day ahead of the true time, yet the wait must not grow by that
        // day.
        Assert.InRange(AdGiveMoneyController.GetTime(), 1, AdGiveMoneyController.cdTime);
        driver.Seconds(AdGiveMoneyController.cdTime + 1);
        Assert.True(driver.HasRedDot("Free Coins"));
    }

    [Fact]
    public void A_failed_video_books_nothing_and_a_kill_never_parts_the_coins_from_the_record()
    {
        driver.Publisher.Faults[VideoRequest] = Publisher.Fault.Fail;
        driver.Open<AdGiveMoneyPanel>();
        driver.Click("Watch video");
        SeeToast("The video did not finish");
        Assert.Equal((0, 0), (Coins, Stored.getCount));

        // The fault has to go first, or Watch would never see its toast.
        driver.Publisher.Faults.Clear();
        AssertPaidAndRecordedTogether(Watch, () => Stored.getCount == 1);
    }

    private void Watch()
    {
        driver.Click("Watch video");
        SeeToast("You got");
    }
}
