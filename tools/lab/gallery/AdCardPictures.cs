namespace Quellmarsh.Lab;

/// <summary>The card that stands in for an advertisement, with each of its tips.</summary>
internal sealed class AdCardPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        var ads = game.Game.adManager;
        for (int tip = 1; tip <= 5; tip++)
        {
            if (tip < 5) ads.CallSdkVideoPlay("gallery");
            else ads.CallSdkShowInterstitialAd();
            game.Seconds(0.55f * tip);
            Shoot(tip < 5 ? $"AdCard-rewarded-{tip}" : "AdCard-interstitial");
            game.Until(() => !game.Publisher.ShowsCard);
        }
    }
}
