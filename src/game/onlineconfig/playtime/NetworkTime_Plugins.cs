namespace Quellmarsh.Game;

/// <summary>The online layer's clock, with a calendar and a rule for rest days of its own.</summary>
public sealed class NetworkTime_Plugins : NetworkClock
{
    private static readonly Lock locker = new();
    private static NetworkTime_Plugins? instance;

    private NetworkTime_Plugins() { }

    public static NetworkTime_Plugins GetInstance()
    {
        lock (locker) return instance ??= new NetworkTime_Plugins();
    }

    public void InitTime(TextAsset calendar)
    {
        Synchronise();
        holidyMap.Read(calendar);
    }

    public DateTime GetLocalTime() => App.LocalNow;

    /// <summary>A rest day or its eve. On a day that the calendar does not list, that is Friday to Sunday.</summary>
    public bool TodayIsHoliday()
    {
        var now = GetCurrentTime();
        int key = HolidayCalendar.KeyOf(now);
        var (holiday, reason) = holidyMap.IsRestDay(now) switch
        {
            null => (now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday, $"节假日表找不到{key}"),
            true => (true, "今天是休息日"),
            false when holidyMap.IsRestDay(now.AddDays(1)) == true => (true, "下一天是休息日"),
            false => (false, "不是休息日"),
        };
        Log.Info($"{key}");
        Log.Info(reason);
        return holiday;
    }

    internal static void ResetProcessState() => instance = null;
}
