namespace Quellmarsh.Game;

/// <summary>The saved record of videos watched and of the ad-free day card.</summary>
public sealed class AdSaveData
{
    private const string File = "AD";
    private const string Key = "Data";

    public int VideoAdPlayCount;

    /// <summary>When the day card ends, in Unix seconds.</summary>
    public long freeAdCardDate;

    private static long Now => Expand.ToTimeStamp(NetworkTime.GetInstance().GetCurrentTime());

    public static AdSaveData Load() => SaveManager.LoadObject<AdSaveData>(File, Key) ?? new AdSaveData();

    public void Save() => SaveManager.SaveObject(File, Key, this);

    /// <summary>The machine's own clock can be set back, so without network time the card does not count.</summary>
    public bool IsFreeCardValid() => NetworkTime.GetInstance().isInitNetworkTime && freeAdCardDate >= Now;

    public void AddFreeCard(int days)
    {
        freeAdCardDate = Math.Max(Now, freeAdCardDate) + days * TimeSpan.SecondsPerDay;
        Save();
        Toast.Show(MutilangManager.GetMuti("免广告卡截至到:{0}", FreeCardEnd("yyyy-MM-dd HH:mm")));
    }

    /// <summary>Year first, since day and month change places between the game's languages.</summary>
    public string FreeCardEnd(string format = "yyyy-MM-dd") =>
        Expand.ToTimestamp(Math.Clamp(freeAdCardDate, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds())).ToString(format);
}
