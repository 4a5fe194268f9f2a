namespace Quellmarsh.Game;

/// <summary>What a screen does when the player accepts a reward in return for a video.</summary>
public static class RewardedVideo
{
    /// <summary>Grants the reward and reports it under its name, or tells the player why there is none.</summary>
    public static void Offer(string placement, string rewardName, VoidNullFunction grant)
    {
        var advertisements = GameManager.instance.adManager;
        if (advertisements.CanPlayVideo()) advertisements.PlayVideoAd(OnPlayed, placement);
        else Toast.Show(MutilangManager.GetMuti("广告还没准备好哦"));

        void OnPlayed(bool success)
        {
            if (!success)
            {
                Toast.Show(MutilangManager.GetMuti("广告播放失败,请稍后重试"));
                return;
            }
            grant();
            StatisticalSdkManager.OnEvent("AD", rewardName);
        }
    }
}
