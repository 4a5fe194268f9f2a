/*
 * Plays rewarded and interstitial advertisements as cards and reports their course to the game by
 * messages. A request is first checked by Refuses; then the start is announced, the card is shown,
 * and the closing messages wait for the card's callback. Both kinds share the current card and the
 * counter that picks the tip.
 */
namespace Quellmarsh.StandIns;

public sealed partial class Publisher
{
    private AdCard? card;
    /// <summary>
    /// Goes up only when a card is shown, so a refused request uses up no tip.
    /// </summary>
    private int cardsShown;

    /// <summary>
    /// The field is not cleared when a card ends, so this relies on Exists to notice that the card
    /// was destroyed.
    /// </summary>
    public bool ShowsCard => card.Exists();

    private void PlayRewarded(Request request, string placementId)
    {
        var ad = new { placementId };
        if (Refuses(request, "onRewardedAdPlayFailure", placementId)) return;
        request.Answer("onRewardedAdStartPlay", ad);
        card = AdCard.Show(rewarded: true, cardsShown++, watched =>
        {
            // The reward is sent only after a full watch, and the closing message comes last on
            // either path.
            if (watched)
            {
                request.Answer("onRewardedAdEndPlay", ad);
                request.Answer("onRewardedAdReward", ad);
            }
            else request.Answer("onRewardedAdPlayFailure", new { placementId, msg = "Closed early.", isDisconnected = false });
            request.Answer("onRewardedAdClosed", ad);
        });
    }

    private void PlayInterstitial(Request request, string placementId)
    {
        var ad = new { placementId };
        if (Refuses(request, "onInterstitialAdPlayFailure", placementId)) return;
        request.Answer("onInterstitialAdShow", ad);
        request.Answer("onInterstitialAdStardPlay", ad);
        card = AdCard.Show(rewarded: false, cardsShown++, watched =>
        {
            if (watched) request.Answer("onInterstitialAdEndPlay", ad);
            request.Answer("onInterstitialAdClosed", ad);
        });
    }

    private bool Refuses(Request request, string failure, string placementId)
    {
        if (!request.Fails && !ShowsCard) return false;
        request.Answer(failure, new { placementId, msg = Unavailable, isDisconnected = request.Fails });
        return true;
    }
}
