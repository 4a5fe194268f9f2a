/*
 * Converts between Unix seconds and local time in the time zone of the host's clock, and formats
 * durations. Seeds come from the same conversion.
 */
namespace Quellmarsh.Game;

public static partial class Expand
{
    /// <summary>The Unix seconds of a local time.</summary>
    public static long ToTimeStamp(DateTime local)
    {
        // The kind is cleared because GetUtcOffset would otherwise first convert a Local or Utc
        // value into the zone, instead of reading it as already being there.
        var offset = App.Host.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return (local - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    /// <summary>A seed that differs from second to second.</summary>
    public static int SeedOfNow() => unchecked((int)(ToTimeStamp(App.LocalNow) - 1_000_000_000));

    /// <summary>The local time of Unix seconds.</summary>
    public static DateTime ToTimestamp(long seconds) => ToLocalTime(DateTimeOffset.FromUnixTimeSeconds(seconds));

    public static DateTime ToLocalTime(DateTimeOffset instant) =>
        TimeZoneInfo.ConvertTime(instant, App.Host.Clock.LocalTimeZone).DateTime;

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>"01:02:05", or "62:05" without hours.</summary>
    public static string GetTimeStr(int seconds, bool haveHour)
    {
        int hours = haveHour ? GetFloor(seconds / 3600f) : 0;
        // With hours, 3725 gives 62 - 60 = 2 minutes; without them, hours is 0 and the minutes run
        // past 59.
        int minutes = GetFloor(seconds / 60f) - 60 * hours;
        int rest = seconds - 60 * minutes - 3600 * hours;
        return haveHour ? $"{hours:00}:{minutes:00}:{rest:00}" : $"{minutes:00}:{rest:00}";
    }

    /// <summary>
    /// Nothing is padded, so 65 gives "1:5".
    /// </summary>
    public static string FormatSecondMS(int seconds) => $"{seconds / 60}:{seconds % 60}";

    public static string FormatSecondHMS(int seconds) => $"{seconds / 3600}:{seconds / 60 % 60}:{seconds % 60}";
}
