/*
 * PlayVideoAd keeps the callback, then tries the ad-free items, the editor's shortcut and at last
 * the SDK. A finished request enters OnVideoPlayFinish, which hands Deliver to ThreadManager;
 * Deliver runs the callback and, on success, counts and saves the video before raising the event.
 * Init should come first, since it replaces the blank save data that the day card is read from and
 * the count is written to.
 */
namespace Quellmarsh.Game;

public delegate void VideoAdCallBack(bool success);

/// <summary>Rewarded videos, interstitials and banners, and the ad-free items that take their place.</summary>
public abstract partial class ADManagerBase
{
    public AdSaveData adSaveData = new();
    private VideoAdCallBack? videoAdCallBack;

    /// <summary>After every successful rewarded request, once it has been counted.</summary>
    public event VoidNullFunction? OnAdPlaySuccessEvent;

    private static ItemManager Items => GameManager.instance.itemManager;
    private static int Tickets => Items.GetItemCount(ItemNames.AdFreeTicket);
    private static bool IsAdFreeForGood => Items.GetItemCount(ItemNames.AdFreeForGood) > 0;

    public virtual void Init() => adSaveData = AdSaveData.Load();

    public virtual void LoadVideoAD() => CallSetLoadVideoAd();

    public abstract void CallSetLoadVideoAd();

    /// <summary>The callback runs in a later frame, unless a newer request has replaced it by then.</summary>
    public virtual void PlayVideoAd(VideoAdCallBack? callBack, string adid)
    {
        VornLog.Log($"tttt ({adid})");
        videoAdCallBack = callBack;
        // The first item that applies ends the search, so a valid day card spares the ticket. No
        // loaded video was used, so none is reloaded.
        if (UseDayCard() || UseTicket() || UsePermanentRight()) OnVideoPlayFinish(success: true, reload: false);
        else if (App.Host.InsideEditor) OnVideoPlayFinish(success: true, reload: true);
        else
        {
            CallSdkVideoPlay(adid);
            StatisticalSdkManager.OnEvent("广告", "视频");
        }
    }

    public abstract void CallSdkVideoPlay(string adid);

    public virtual void OnVideoPlayFinish(bool success, bool reload)
    {
        ThreadManager.instance.Do(() => Deliver(success));
        if (reload) LoadVideoAD();
    }

    public virtual bool CanPlayVideo() => Tickets > 0 || IsAdFreeForGood || CallSdkCanPlayVideo();

    public abstract bool CallSdkCanPlayVideo();

    private void Deliver(bool success)
    {
        Log.Info("播放结束回调");

        // Cleared first, so that a callback may ask for the next video.
        (var callBack, videoAdCallBack) = (videoAdCallBack, null);
        // The callback still sees the count without this video.
        callBack?.Invoke(success);
        if (!success) return;
        // Requests met by an item or in the editor count too, as they also arrive with success.
        adSaveData.VideoAdPlayCount++;
        adSaveData.Save();
        OnAdPlaySuccessEvent?.Invoke();
    }

    private bool UseDayCard()
    {
        if (!adSaveData.IsFreeCardValid()) return false;
        Toast.Show(MutilangManager.GetMuti("免广告卡生效中({0})", adSaveData.FreeCardEnd()));
        return true;
    }

    private static bool UseTicket()
    {
        if (Tickets <= 0) return false;
        Items.RemoveItem(ItemNames.AdFreeTicket, 1);
        // Tickets asks the item manager again, so the message gives the number left after the
        // removal.
        Toast.Show(MutilangManager.GetMuti("使用1张免广告劵,剩余{0}张", $"{Tickets}"));
        return true;
    }

    private static bool UsePermanentRight()
    {
        if (!IsAdFreeForGood) return false;
        Toast.Show(MutilangManager.GetMuti("永久免广告特权为您去除广告"));
        return true;
    }
}
