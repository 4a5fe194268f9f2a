/*
 * Switches between an offer of coins and a countdown, by the state that AdGiveMoneyController
 * holds. Show subscribes to the controller and to finished videos, and RefreshState redraws on
 * either event. While the offer is closed, OnFrame drives the countdown once a second. A claim
 * runs the controller's GetReward after the video. StopListening undoes both subscriptions and is
 * called from several places, as it may be repeated without harm.
 */
using static Quellmarsh.Game.AdGiveMoneyController;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>Offers the timed coins for a video, or counts down to the next offer.</summary>
public sealed partial class AdGiveMoneyPanel : UIPanelBase
{
    /// <summary>What is cut from a stack trace, in this order, to make it fit a toast.</summary>
    private static readonly string[] Clutter = ["   at ", "Quellmarsh.Game.", "x", "0", "()", "[", "]", ":"];

    /// <summary>
    /// True while waiting, so that OnFrame leaves the countdown alone when coins are on offer.
    /// </summary>
    private bool refreshCDing;
    /// <summary>
    /// Seconds since the countdown was last drawn, in unscaled time, so a change of the game's time
    /// scale does not affect it.
    /// </summary>
    private float timer;

    private static GameManager Game => GameManager.instance;

    private static string ClaimsLeft =>
        GetMuti("今日广告可用次数 {0}/{1}", $"{maxTimesPerDay - saveData.getCountThisDay}", $"{maxTimesPerDay}");

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        ShowTween(ShowTweenType.CenterScale);
        // Removing a handler that is not there does nothing. Done first, this keeps a repeated
        // Show from subscribing twice and redrawing twice per event.
        StopListening();
        CanChangeGetEvent += RefreshState;

        // A video is counted only after its reward, and raises the next one.
        Game.adManager.OnAdPlaySuccessEvent += RefreshState;
        RefreshState();
    }

    public override void Close()
    {
        StopListening();
        refreshCDing = false;
        base.Close();
        CloseTween(ShowTweenType.CenterScale, destroy: true);
    }

    public void RefreshState()
    {
        try
        {
            if (canGet) ShowOffer();
            else ShowWait();
            refreshCDing = !canGet;
            ShowBlock();
        }
        catch (Exception exception)
        {
            Log.Error($"{exception}");
            // The log keeps the full exception, while the toast gets a shortened trace: "   at
            // Quellmarsh.Game.Foo.Bar()" becomes "Foo.Bar". A missing trace becomes an empty text.
            string scrubbed = Clutter.Aggregate($"{exception.StackTrace}", (text, clutter) => text.Replace(clutter, ""));
            Toast.Show(scrubbed);
            StatisticalSdkManager.OnEvent("error", scrubbed);
            Close();
        }
    }

    public void RefreshCdTime()
    {
        // The frame's time is added before the test, so 0.99 plus a frame of 0.02 passes 1 and
        // redraws.
        if ((timer += Time.UnscaledDelta) <= 1) return;
        timer = 0;
        ShowTimeLeft();
        timerText.Object.TweenScale(1.1f, 0.1f).Then(() => timerText.Object.TweenScale(1, 0.05f));
    }

    public void OnGetRewardClick()
    {
        // Asked again, since the state may have changed after the button was drawn.
        if (!canGet) return;
        RewardedVideo.Offer(Game.usefulAssets.taviqvembad1, "AdGiveMoney", () =>
        {
            GetReward();
            Game.usefulAssets.rewardAudio.Play();
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (refreshCDing) RefreshCdTime();
    }

    /// <summary>
    /// Covers a panel destroyed without Close. CanChangeGetEvent is static and would otherwise keep
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void ShowOffer()
    {
        moneyCountText.Text = $"{GetMoneyCount()}";
        // The first claim has its own text. From then on the tip about the growing reward shows
        // until the count exceeds maxAddCount.
        moneyAddTipText.Text = saveData.getCount switch
        {
            0 => GetMuti("首次播放特别奖励"),
            > maxAddCount => "",
            _ => GetMuti("(每次播放一次任意位置广告 此处金币奖励永久+{0})", $"{perAdAddCount}"),
        };
        todayCanGetCountText.Text = ClaimsLeft;
    }

    private void ShowWait()
    {
        bool moreToday = saveData.getCountThisDay < maxTimesPerDay;
        moneyCountText2.Text = $"{GetMoneyCount()}";
        nextTipGo.SetActive(moreToday);
        tomorrowGo.SetActive(!moreToday);
        todayCanGetCountText2.Text = moreToday ? ClaimsLeft : GetMuti("今日广告次数已用完,感谢您的支持");
        ShowTimeLeft();
    }

    /// <summary>
    /// A number beyond the range of int is held at its limit instead of wrapping round.
    /// </summary>
    private void ShowTimeLeft() => timerText.Text = Expand.GetTimeStr(int.CreateSaturating(GetTime()), haveHour: false);

    private void ShowBlock()
    {
        canGetGo.SetActive(canGet);
        cantGetGo.SetActive(!canGet);
        var wanted = canGet ? claimButton : closeButton;
        // A redraw that leaves the state as it was must not pull the focus back from where the
        // player has moved it.
        if (defaultSelected == wanted) return;
        currentSelectableObject = defaultSelected = wanted;
        // With another panel in front, the new default is remembered but the focus is not taken
        // from that panel.
        if (uiManager.currentSelectablePanel == this) uiManager.SelectObj(wanted, this);
    }

    private void StopListening()
    {
        CanChangeGetEvent -= RefreshState;
        Game.adManager.OnAdPlaySuccessEvent -= RefreshState;
    }
}
