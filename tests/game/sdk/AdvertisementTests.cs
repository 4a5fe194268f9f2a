/*
 * Checks how rewarded and interstitial advertisements are requested, shown, skipped and reported.
 * Callbacks and the success event write into one list, heard, so its order is the order in which
 * the game reported things. The publisher's faults decide whether a request is answered, refused
 * or left without a reply, and items that spare the player an advertisement take the path without
 * a card.
 */
namespace Quellmarsh.Game.Tests;

public class AdvertisementTests
{
    private readonly GameDriver driver = GameDriver.AtTitle(new HeadlessHost());
    private readonly List<string> heard = [];

    /// <summary>
    /// Reads the count from the stored save, whereas Play reads the live object. An entry "count 1"
    /// therefore shows that the new count was saved before the event was raised.
    /// </summary>
    public AdvertisementTests() => Ads.OnAdPlaySuccessEvent += () => heard.Add($"count {AdSaveData.Load().VideoAdPlayCount}");

    private ADManagerBase Ads => driver.Game.adManager;
    private ItemManager Items => driver.Game.itemManager;

    [Fact]
    public void A_card_watched_to_its_end_calls_back_then_counts_then_announces()
    {
        driver.WaitFor<SelectActorPanel>();
        List<string> calls = [];
        driver.Publisher.Called += call => calls.Add($"{call}");
        driver.Analytics.Called += call => calls.Add($"{call}");
        // The card has to run on while the game is paused. It lasts three seconds: at 2.9 it still
        // shows "Reward in 1", and at 3.1 it is gone.
        driver.Game.ChangeGameState(GameState.Pause);
        Play();
        driver.Seconds(2.9f);
        Assert.Contains("Reward in 1", driver.Texts);
        Assert.Empty(heard);
        driver.Seconds(0.2f);
        Assert.Equal(["True at 0", "count 1"], heard);
        Assert.Equal(["requestSdkRewardAd(taviqvembad2)", "logger_onEvent(广告/视频, @last)"], calls);
        Assert.False(driver.Publisher.ShowsCard);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void The_card_takes_all_input_and_closed_early_reports_a_failure(string device)
    {
        // A selected button below the card would react to Enter and South, and would add "clicked"
        // to the list if input got through.
        var beneath = driver.Stage.Create("Beneath").Add(new Canvas { Order = 1 }).Child("Button").Add<Button>();
        beneath.Clicked += () => heard.Add("clicked");
        beneath.Select();
        // A second listener for the cancel action. It must not hear the press that closes the
        // card, but must hear the Escape after it, which proves that it was listening.
        var cancel = new InputActionsDefault().UI.Cancel;
        cancel.Enable();
        cancel.Performed += _ => heard.Add("cancel");
        Play();
        driver.Seconds(0.5f);
        driver.Press(Key.Enter);
        driver.Press(GamepadButton.South);
        driver.Click(new Vector2(20, 20));
        Assert.True(driver.Publisher.ShowsCard);

        var close = driver.Stage.Ui.ModalCanvas!.Object.FindBelow<Button>().Single();
        if (device == "keyboard") driver.Press(Key.Escape);
        else if (device == "gamepad") driver.Press(GamepadButton.East);
        else driver.Click(close, device == "mouse" ? PointerEvent.Mouse : 0);
        // Longer than the card's full three seconds, so a success reported after the early close
        // would show up.
        driver.Seconds(4);
        Assert.Equal(["False at 0"], heard);
        driver.Press(Key.Escape);
        Assert.Equal("cancel", heard[^1]);
    }

    [Fact]
    public void Only_the_newest_request_is_called_back()
    {
        // The first request never gets an answer. When the second fails, only its own callback may
        // run, with False, and "first" must stay out of the list.
        driver.Publisher.Faults["requestSdkRewardAd"] = Publisher.Fault.Ignore;
        Ads.PlayVideoAd(_ => heard.Add("first"), "taviqvembad1");
        driver.Seconds(4);
        driver.Publisher.Faults["requestSdkRewardAd"] = Publisher.Fault.Fail;
        Play();
        driver.Seconds(4);
        Assert.Equal(["False at 0"], heard);
    }

    [Fact]
    public void A_ticket_goes_before_the_permanent_right_and_a_day_card_before_both_once_the_time_is_known()
    {
        // With the time unknown, the ticket goes first and then the permanent right. Once it is
        // known the day card goes first, and after 5 days, more than the 3 + 1 granted, the new
        // tickets are used: 2 become 1.
        Items.AddItem(ItemNames.AdFreeDay, 3);
        Items.AddItem(ItemNames.AdFreeDay, 1);
        Items.AddItem(ItemNames.AdFreeTicket, 1);
        Items.AddItem(ItemNames.AdFreeForGood, 1);
        Ads.ShowInterstitialAd(_ => heard.Add("shown"), () => heard.Add("closed"));
        PlayWithoutCard("Used 1 Ad-Free Ticket, 0 left");
        PlayWithoutCard("Ad-Free Forever skipped this ad for you");

        Items.AddItem(ItemNames.AdFreeTicket, 2);
        // The day card is passed over until the network time is known, so the test sets that flag
        // through reflection.
        typeof(NetworkClock).GetProperty(nameof(NetworkClock.isInitNetworkTime))!.SetValue(NetworkTime.GetInstance(), true);
        PlayWithoutCard("Ad-free pass active (until 2026-03-08)");
        driver.Host.Clock.Advance(5 * TimeSpan.SecondsPerDay);
        PlayWithoutCard("Used 1 Ad-Free Ticket, 1 left");
        // Each of the four skipped advertisements counts as watched.
        Assert.Equal(4, Ads.adSaveData.VideoAdPlayCount);
        Assert.DoesNotContain("shown", heard);
    }

    /// <summary>
    /// A started interstitial reports True and later its close; a failed one reports False and no
    /// close. If it were counted, the constructor's handler would add a "count" entry.
    /// </summary>
    [Theory]
    [InlineData(Publisher.Fault.None, "True closed")]
    [InlineData(Publisher.Fault.Fail, "False")]
    public void An_interstitial_reports_its_start_and_its_close_and_is_not_counted(Publisher.Fault fault, string expected)
    {
        driver.Publisher.Faults["requestSdkInterstitialAd"] = fault;
        Ads.ShowInterstitialAd(shown => heard.Add($"{shown}"), () => heard.Add("closed"));
        driver.Seconds(4);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    private void Play() =>
        Ads.PlayVideoAd(success => heard.Add($"{success} at {Ads.adSaveData.VideoAdPlayCount}"), "taviqvembad2");

    /// <summary>
    /// Right after the request nothing may have been reported, since the callback comes in a later
    /// frame. The two new entries are the callback and the count.
    /// </summary>
    private void PlayWithoutCard(string toast)
    {
        int before = heard.Count;
        Play();
        Assert.Equal((false, before), (driver.Publisher.ShowsCard, heard.Count));
        driver.Until(() => driver.Texts.Contains(toast) && heard.Count == before + 2);
    }
}
