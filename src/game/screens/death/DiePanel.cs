namespace Quellmarsh.Game;

/// <summary>Follows a death, and leads to a revive, the offer of one for a video, or the end of the round.</summary>
public sealed partial class DiePanel : RoundPanel
{
    private Tween fade;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        // It takes the focus only if it comes to the offer.
        isTopPanel = false;
        base.Show(isFirstOpen, args);
        if (!CloseIfTooLate()) Run(Mourn());
    }

    public override void Close()
    {
        base.Close();
        RealClose(false);
    }

    public void RebirthByRebirthTime(bool isAd) => Run(Revive(isAd));

    public void ShowAdRebirthPanel()
    {
        adRebirthPanelAnim.Object.SetActive(true);
        uiManager.PushFocus(this);
        HoldInput(0.4f, () => adButton);
    }

    public void ClickAdRebirth() => RewardedVideo.Offer(Game.usefulAssets.taviqvembad2, "Rebirth", () =>
    {
        // The answer to a video can come after the player has declined.
        if (!adRebirthPanelAnim.Object.ActiveInHierarchy) return;
        Player.adRebirthTime++;
        HideOffer();
        RebirthByRebirthTime(isAd: true);
    });

    public void Death()
    {
        HideOffer();
        Game.GameOver(false, null);
    }

    private void HideOffer()
    {
        Focus(null);
        adRebirthPanelAnim.Object.SetActive(false);
    }

    private IEnumerator<Wait?> Mourn()
    {
        fade.Stop();
        showFadeGroup.Alpha = 1;
        foreach (var part in new[] { showAnim, rebirthAnim, adRebirthPanelAnim }) part.Object.SetActive(false);

        // A level-up or a chest that came in the very frame of the death is seen to first.
        while (Game.currentGameState == GameState.Pause) yield return null;
        showAnim.Object.SetActive(true);
        yield return Wait.RealSeconds(2);

        Game.SetTimeSale(1);
        Game.PauseFor(nameof(DiePanel));
        showAnim.Play("End");
        yield return Wait.RealSeconds(0.5f);

        bool hasVideos = Game.channel.payType is ChannelConfig.PayType.AdOnly or ChannelConfig.PayType.PurchasingAndAd;
        if (Player.rebirthTime - Player.currentRebirthTime >= 1) RebirthByRebirthTime(isAd: false);
        else if (hasVideos && Player.adRebirthTime <= 0) ShowAdRebirthPanel();
        else Death();
    }

    private IEnumerator<Wait?> Revive(bool isAd)
    {
        yield return Wait.RealSeconds(0.6f);
        rebirthAnim.Object.SetActive(true);

        // In real time, since game time stands still until the revive.
        fade = Animate(1, 0, 0.5f, alpha => showFadeGroup.Alpha = alpha).Delayed(1.5f);
        yield return Wait.RealSeconds(0.2f);
        rebirthAudio1.Play();
        yield return Wait.RealSeconds(1.9f);
        Close();
        Player.UseRebirthTime(isAd);
        Player.Rebirth();
    }
}
