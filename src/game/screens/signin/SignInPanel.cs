/*
 * Paints a slot for each day from the sign-in save and turns a click on a due day into a claim.
 * Show loads the save and RefreshShow draws from it. A click passes through OnClickSlot, which
 * checks the day and the clock, to a dialog whose buttons lead to Claim, directly or after a
 * video. Claim reloads the save, records the reward and hands the result to whichever panel is
 * registered by then.
 */
using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>The seven days of the sign-in, of which the next can be claimed once a day of network time.</summary>
public sealed partial class SignInPanel : UIPanelBase
{
    private static readonly Color ClaimedGrey = new(0.5f, 0.5f, 0.5f);

    private SaveClass save = new();

    /// <summary>Raised once, after a claim.</summary>
    public event VoidNullFunction? OnSignSuccess;

    private static GameManager Game => GameManager.instance;
    private static DateTime Now => NetworkTime.GetInstance().GetCurrentTime();

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        save = SaveClass.Load();
        RefreshShow();
        // The count of claimed days is also the index of the next slot. After the last claim it
        // points past the end, so 7 of 7 is clamped to slot 6.
        defaultSelected = allSlotGo[Math.Clamp(save.haveSignCount, 0, allSlotGo.Length - 1)].button!.button;
        ShowTween(ShowTweenType.CenterScale);
    }

    public override void Close()
    {
        base.Close();
        CloseTween(ShowTweenType.CenterScale, destroy: true);
    }

    public void RefreshShow()
    {
        for (int day = 0; day < allSlotGo.Length; day++) SetState(day, save.IsClaimed(day), save.IsDue(day, Now));
    }

    /// <param name="day">Counted from 0.</param>
    public void OnClickSlot(int day)
    {
        // Read once and passed on to Claim, so that the claim is judged by the moment of the
        // click, however long the video runs.
        var now = Now;
        if (save.IsClaimed(day)) return;
        if (!save.IsDue(day, now)) Toast.Show(GetMuti("签到_还未到时间"));
        else if (!NetworkTime.GetInstance().isInitNetworkTime) Toast.Show(GetMuti("网络异常"));
        else ShowCommonConfirmPanel(day, now);
    }

    /// <summary>
    /// A sync can move the current time, and with it the day that is due.
    /// </summary>
    protected override void OnEnable() => Game.OnNetworkTimeSynced += RefreshShow;

    protected override void OnDisable() => Game.OnNetworkTimeSynced -= RefreshShow;

    private void SetState(int day, bool claimed, bool redDot)
    {
        var slot = allSlotGo[day];
        slot.texts[1].Text = allSignRewards[day].GetRewardText();
        slot.images[1].Object.SetActive(claimed);
        slot.texts[0].Text = claimed ? GetMuti("已领取") : GetMuti("第{0}天", $"{day + 1}");
        slot.texts[0].Color = claimed ? ClaimedGrey : Color.White;
        foreach (var mark in slot.gameObjects) mark.SetActive(redDot);
    }

    private void ShowCommonConfirmPanel(int day, DateTime now)
    {
        // Without an offer for the day, the click ends here and no dialog opens.
        if (allSignRewards[day].GetOffer() is not { } offer) return;
        Ask(dialog =>
        {
            dialog.OpenButton(ButtonType.BlueButton1, GetMuti("不看广告"), () => Claim(day, now, withVideo: false));
            dialog.OpenButton(ButtonType.BlueButton2, GetMuti("观看广告"), () =>
                RewardedVideo.Offer(Game.usefulAssets.taviqvembad6, "Signin", () => Claim(day, now, withVideo: true)));
        }, offer);
    }

    // By the time a slow video ends, the day may have been claimed without one, and this screen may be gone.
    private void Claim(int day, DateTime now, bool withVideo)
    {
        save = SaveClass.Load();
        if (!save.IsDue(day, now)) return;
        save.Claim(now, () => allSignRewards[day].Grant(withVideo));
        Game.usefulAssets.rewardAudio.Play();
        OnSignSuccess?.Invoke();
        // Cleared after the call, so a later claim on this instance does not reach the same
        // listeners.
        OnSignSuccess = null;
        if (uiManager.GetUIPanel<SignInPanel>(nameof(SignInPanel)) is not { } shown) return;
        shown.save = save;
        shown.RefreshShow();
        shown.Close();
    }
}
