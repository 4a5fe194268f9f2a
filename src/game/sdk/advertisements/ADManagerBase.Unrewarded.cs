/*
 * Banners and interstitials go through virtual methods that hold the common steps and abstract
 * CallSdk methods that a subclass fills in. ShowInterstitialAd keeps the caller's two callbacks,
 * and the two CallBack methods pass the show result and the closing on to them.
 */
namespace Quellmarsh.Game;

public delegate void VoidBoolFunction(bool value);

public abstract partial class ADManagerBase
{
    private bool isShowBanner;
    private VoidBoolFunction? IntersititialAdShowCallBackEvent;
    private VoidNullFunction? IntersititialAdCloseCallBackEvent;

    public virtual void LoadBannerAd() => CallSdkLoadBannerAd();

    public abstract void CallSdkLoadBannerAd();

    public virtual void ShowBanner()
    {
        // HideBanner leaves this flag set, so a banner shown after hiding goes through
        // ReshowBanner and is not counted again.
        if (isShowBanner)
        {
            ReshowBanner();
            return;
        }
        CallSdkShowBanner();
        StatisticalSdkManager.OnEvent("广告", "banner");
        isShowBanner = true;
    }

    public abstract void CallSdkShowBanner();

    public virtual void HideBanner() => CallSdkHideBanner();

    public abstract void CallSdkHideBanner();

    public virtual void ReshowBanner() => CallSdkReshowBanner();

    public abstract void CallSdkReshowBanner();

    public virtual void LoadInterstitialAd() => CallSdkLoadInterstitialAd();

    public abstract void CallSdkLoadInterstitialAd();

    /// <summary>A player who holds an ad-free item sees none and spends nothing, and neither callback runs.</summary>
    public virtual void ShowInterstitialAd(VoidBoolFunction? showCallBack, VoidNullFunction? closeFunction)
    {
        // Holding a ticket is enough here; UseTicket, which spends one, is left to PlayVideoAd. On
        // this return, callbacks stored by an earlier call stay as they were.
        if (UseDayCard() || Tickets > 0 || UsePermanentRight()) return;
        (IntersititialAdShowCallBackEvent, IntersititialAdCloseCallBackEvent) = (showCallBack, closeFunction);
        // The callbacks are stored first, so an SDK that answers at once finds them.
        CallSdkShowInterstitialAd();
        LoadInterstitialAd();
        Log.Info("tttt 播放激励视频");
        StatisticalSdkManager.OnEvent("广告", "插屏");
    }

    public abstract void CallSdkShowInterstitialAd();

    public virtual void IntersititialAdShowCallBack(bool success) => IntersititialAdShowCallBackEvent?.Invoke(success);

    public virtual void IntersititialAdCloseCallBack() => IntersititialAdCloseCallBackEvent?.Invoke();
}
