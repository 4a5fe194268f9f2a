/*
 * Plays through the daily sign-in with a clock and a time server under the test's control. A test
 * usually lets the time arrive with time.Answer, opens the panel, picks a day and answers whether
 * to watch a video, which triples the coins. Results are read in three places: the coins, the
 * saved claims in Stored and the slots marked as due.
 */
namespace Quellmarsh.Game.Tests;

public sealed class SignInTests : DailyRewardTests
{
    private static SignInPanel.SaveClass Stored => SignInPanel.SaveClass.Load();

    /// <summary>
    /// Slots count from zero and days from one; the first object of a slot is active while its day
    /// can be claimed.
    /// </summary>
    private IEnumerable<int> DueDays => driver.Panel<SignInPanel>()!.allSlotGo.Index()
        .Where(slot => slot.Item.gameObjects[0].Active).Select(slot => slot.Index + 1);

    [Fact]
    public void Nothing_is_claimed_until_network_time_arrives_and_then_one_day_a_day()
    {
        driver.WaitFor<SelectActorPanel>();
        Assert.False(driver.HasRedDot("Sign-in"));
        OpenByItsButton();
        driver.Click("Day 1");
        SeeToast("Network problem");
        time.Answer(driver);
        Assert.True(driver.HasRedDot("Sign-in"));
        driver.Click("Day 4");
        SeeToast("It is not time");

        Claim("Day 1", "No video");
        Assert.Equal((200, PayData.GetFunctionType.Signin, false), (Coins, LastGrant.getType, driver.HasRedDot("Sign-in")));
        OpenByItsButton();
        driver.Click("Claimed");
        driver.Click("Day 2");
        SeeToast("It is not time");
        Assert.Empty(DueDays);
    }

    [Fact]
    public void Network_time_takes_back_a_day_that_the_machine_was_set_forward()
    {
        var trueTime = driver.Host.Clock.UtcNow;
        // The claim is recorded with an empty grant, so the test has a first day without touching
        // the coins.
        Stored.Claim(App.LocalNow, () => { });
        driver.Host.Clock.Advance(TimeSpan.SecondsPerDay);
        OpenByItsButton();
        Assert.Equal([2], DueDays);
        // By the machine's clock day 2 was due, but the server reports the day of the first claim,
        // for which nothing is left.
        time.Answer(driver, trueTime);
        Assert.Empty(DueDays);
    }

    [Fact]
    public void A_week_of_videos_with_gaps_triples_the_coins_brings_the_role_and_ends()
    {
        time.Answer(driver);
        var witch = driver.Game.usefulAssets.actorMessages.GetActorMessage(5)!;
        for (int day = 1; day <= 7; day++)
        {
            Assert.False(witch.IsUnlock);
            driver.Open<SignInPanel>();
            Assert.Equal([day], DueDays);
            driver.Press(GamepadButton.South);
            driver.WaitFor<CommonConfirmPanel>();
            driver.Press(GamepadButton.South);
            SeeToast("You got");
            // The gaps grow from one day to seven, and still the next number is due each time:
            // missed days neither skip nor reset the count.
            driver.Host.Clock.Advance(day * TimeSpan.SecondsPerDay);
        }
        // The videos triple 3100 coins and leave 1500 as they are, 10800 in all.
        Assert.Equal((3 * 3100 + 1500, true), (Coins, witch.IsUnlock));
        driver.Open<SignInPanel>();
        Assert.Equal(7, driver.Texts.Count(text => text == "Claimed"));
        Assert.Empty(DueDays);
        Assert.False(Stored.IsDue(7, App.LocalNow));
    }

    [Fact]
    public void A_failed_video_claims_nothing_and_one_that_ends_after_midnight_counts_for_the_day_of_the_click()
    {
        time.Answer(driver, new DateTimeOffset(2026, 3, 4, 23, 59, 0, default));
        driver.Publisher.Faults[VideoRequest] = Publisher.Fault.Fail;
        OpenByItsButton();
        Choose("Day 1", "Watch video");
        SeeToast("The video did not finish");
        Assert.Equal((0, 0), (Coins, Stored.haveSignCount));

        driver.Publisher.Faults.Clear();
        Choose("Day 1", "Watch video");
        // The minute passes midnight while the video runs. Had the claim counted for the new day,
        // day 2 would not be due below.
        driver.Host.Clock.Advance(60);
        SeeToast("You got 600");
        OpenByItsButton();
        Assert.Equal([2], DueDays);
    }

    [Fact]
    public void A_late_video_does_not_pay_a_day_that_was_claimed_meanwhile()
    {
        time.Answer(driver);
        // The publisher stays silent, so the request is still open when the day is claimed without
        // a video. The late success is then reported by hand.
        driver.Publisher.Faults[VideoRequest] = Publisher.Fault.Ignore;
        OpenByItsButton();
        Choose("Day 1", "Watch video");
        AssertPaidAndRecordedTogether(() =>
        {
            Claim("Day 1", "No video");
            driver.Game.adManager.OnVideoPlayFinish(success: true, reload: false);
            driver.Seconds(1);
            Assert.Equal(200, Coins);
        }, () => Stored.haveSignCount == 1);
    }

    private void OpenByItsButton()
    {
        driver.WaitFor<SelectActorPanel>();
        driver.Click("Sign-in");
        driver.WaitFor<SignInPanel>();
    }

    private void Choose(string day, string answer)
    {
        driver.Click(day);
        driver.WaitFor<CommonConfirmPanel>();
        driver.Click(answer);
    }

    /// <summary>
    /// SeeToast also waits for the toast to leave, so a later check cannot mistake it for a new
    /// one.
    /// </summary>
    private void Claim(string day, string answer)
    {
        Choose(day, answer);
        SeeToast("You got");
    }
}
