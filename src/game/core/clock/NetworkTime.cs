namespace Quellmarsh.Game;

/// <summary>
/// The clock for daily rewards and limits. <see cref="GameManager.OnNetworkTimeSynced"/> tells when it has been corrected.
/// </summary>
public sealed class NetworkTime : NetworkClock
{
    private static readonly Lock locker = new();
    private static NetworkTime? instance;

    private NetworkTime() => InitTime();

    public static NetworkTime GetInstance()
    {
        lock (locker) return instance ??= new NetworkTime();
    }

    public void InitTime()
    {
        Synchronise();
        InitHolidayData();
    }

    public void InitHolidayData() => holidyMap.Read(GameManager.instance.usefulAssets.holidyMap);

    /// <summary>A day that the calendar does not list counts as a rest day.</summary>
    public bool IsHoliday()
    {
        var today = GetCurrentTime();
        int key = HolidayCalendar.KeyOf(today);
        bool? rest = holidyMap.IsRestDay(today);
        Log.Info($"{key}");
        Log.Info(rest is null ? $"节假日表找不到{key}" : $"今天是节假日{rest}");
        return rest ?? true;
    }

    protected override void OnCorrected() => GameManager.instance.AnnounceNetworkTime();

    internal static void ResetProcessState() => instance = null;
}
