/*
 * Implements the SDK half of ADManagerBase by passing rewarded videos and interstitials to
 * TaviqSDK and rejecting banner calls with an exception.
 */
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game;

/// <summary>Advertisements through the publisher, which loads them by itself and has no banners.</summary>
public sealed class ADManagerTAVIQ : ADManagerBase
{
    /// <summary>
    /// No readiness is asked for, so CanPlayVideo is true with or without a ticket.
    /// </summary>
    public override bool CallSdkCanPlayVideo() => true;

    public override void CallSdkVideoPlay(string adid) => TaviqSDK.getInstance().playRewardedAd(adid);

    public override void CallSdkShowInterstitialAd() =>
        TaviqSDK.getInstance().playInsterstitialAd(GameManager.instance.usefulAssets.taviqvembad11);

    /// <summary>
    /// Left empty instead of throwing, because the base class calls LoadInterstitialAd after each
    /// interstitial and may reload after a video.
    /// </summary>
    public override void CallSetLoadVideoAd() { }
    public override void CallSdkLoadInterstitialAd() { }

    public override void CallSdkLoadBannerAd() => throw NoBanners();
    public override void CallSdkShowBanner() => throw NoBanners();
    public override void CallSdkHideBanner() => throw NoBanners();
    public override void CallSdkReshowBanner() => throw NoBanners();

    private static NotImplementedException NoBanners() => new("The publisher has no banners.");
}
