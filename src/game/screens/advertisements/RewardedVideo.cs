namespace Quellmarsh.Game;

/// <summary>What a screen does when the player accepts a reward in return for a video.</summary>
public static class RewardedVideo
{
    /// <summary>Grants the reward and reports it under its name, or tells the player why there is none.</summary>
    public static void Offer(string placement, string rewardName, VoidNullFunction grant) => Play(placement, success =>
    {
        if (!success)
        {
            Toast.Show(MutilangManager.GetMuti("广告播放失败,请稍后重试"));
            return;
        }
        grant();
        StatisticalSdkManager.OnEvent("AD", rewardName);
    });

    /// <summary>Plays a video if one is ready, and otherwise says that none is.</summary>
    public static void Play(string placement, VideoAdCallBack played)
    {
        var advertisements = GameManager.instance.adManager;
        if (advertisements.CanPlayVideo()) advertisements.PlayVideoAd(played, placement);
        else Toast.Show(MutilangManager.GetMuti("广告还没准备好哦"));
    }
}
