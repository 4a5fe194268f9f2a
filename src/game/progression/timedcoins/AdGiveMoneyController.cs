namespace Quellmarsh.Game;

/// <summary>Coins for watching a video: a few times a day, with a cool-down of network time between claims.</summary>
public static class AdGiveMoneyController
{
    public const int cdTime = 600;
    public const int perAdAddCount = 10;
    public const int startCount = 500;
    public const int firstPlayCount = 2000;
    public const int maxTimesPerDay = 10;
    public const int maxAddCount = 100;

    /// <summary>A timer adds up frames and drifts from the clock, so a long wait goes in steps of these seconds.</summary>
    private const long LongestTimer = 60;

    private static TimerHandler? timerHandler;

    /// <summary>Raised whenever <see cref="canGet"/> has been worked out anew.</summary>
    public static event VoidNullFunction? CanChangeGetEvent;

    public static AdGiveMoneySaveData saveData { get; private set; } = new();
    public static bool canGet { get; private set; }

    private static NetworkTime Clock => NetworkTime.GetInstance();
    private static long Now => Expand.ToTimeStamp(Clock.GetCurrentTime());
    private static bool ClaimedToday => Expand.IsSameDay(Clock.GetCurrentTime(), Expand.ToTimestamp(saveData.lastGetTime));

    public static void Init()
    {
        CanChangeGetEvent = null;
        GameManager.instance.OnNetworkTimeSynced += Reload;
        Reload();
    }

    public static int GetMoneyCount() => saveData.getCount == 0
        ? firstPlayCount
        : startCount + perAdAddCount * Math.Min(GameManager.instance.adManager.adSaveData.VideoAdPlayCount, maxAddCount);

    /// <summary>The seconds that are left of the cool-down.</summary>
    public static long GetTime() => Math.Max(0, saveData.lastGetTime + cdTime - Now);

    public static void Refresh()
    {
        if (!ClaimedToday) saveData.getCountThisDay = 0;
        canGet = GetTime() == 0 && saveData.getCountThisDay < maxTimesPerDay;
        CanChangeGetEvent?.Invoke();
    }

    /// <summary>Waits for the end of the cool-down or, once the day's claims are used up, of the day.</summary>
    public static void SetTimer()
    {
        TimerManager.ClearTimer(timerHandler);
        long wait = GetTime();
        if (wait == 0 && ClaimedToday && saveData.getCountThisDay >= maxTimesPerDay)
            wait = Expand.ToTimeStamp(Clock.GetDay(1)) - Now;
        if (wait > 0)
            TimerManager.StartTimer(timerHandler = new TimerHandler(Math.Min(wait, LongestTimer) + 0.1f, SetTimer, true));
        Refresh();
    }

    public static void GetReward()
    {
        SaveManager.SaveTogether(() =>
        {
            ItemManager.GrantCoins(GetMoneyCount(), PayData.GetFunctionType.Ad);
            saveData.getCount++;
            saveData.getCountThisDay = ClaimedToday ? saveData.getCountThisDay + 1 : 1;
            saveData.lastGetTime = Now;
            saveData.Save();
        });
        SetTimer();
    }

    internal static void ResetProcessState() => (saveData, canGet, timerHandler, CanChangeGetEvent) = (new(), false, null, null);

    // From the save, because a wrong date on the machine may have begun a new day that network time takes back.
    private static void Reload()
    {
        saveData = AdGiveMoneySaveData.Load();

        // A claim made while the clock ran ahead would otherwise wait for as long as it ran ahead.
        if (saveData.lastGetTime > Now)
        {
            saveData.lastGetTime = Now;
            saveData.Save();
        }
        SetTimer();
    }

    /// <summary>The saved record of the claims.</summary>
    public sealed class AdGiveMoneySaveData
    {
        private const string File = "AdGiveMoney";
        private const string Key = "data";

        /// <summary>In Unix seconds.</summary>
        public long lastGetTime;

        public int getCount;

        /// <summary>On the day of the last claim.</summary>
        public int getCountThisDay;

        public static AdGiveMoneySaveData Load() => SaveManager.LoadObject<AdGiveMoneySaveData>(File, Key) ?? new();

        public void Save() => SaveManager.SaveObject(File, Key, this);
    }
}
