using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>Which days are rest days.</summary>
public sealed class HolidayCalendar
{
    private const int RestDay = 2;

    private readonly Dictionary<int, bool> restDays = [];

    /// <summary>A day as the number yyyymmdd.</summary>
    public static int KeyOf(DateTime day) => day.Year * 10000 + day.Month * 100 + day.Day;

    /// <summary>Adds the days of a table. The first entry of a day holds.</summary>
    public void Read(TextAsset table)
    {
        foreach (var entry in JsonNode.Parse(table.Text)!["data"]!["list"]!.AsArray())
            restDays.TryAdd(Expand.ToInt(entry!["date"]), Expand.ToInt(entry["workday"]) == RestDay);
    }

    /// <summary>Null for a day that the calendar does not list.</summary>
    public bool? IsRestDay(DateTime day) => restDays.TryGetValue(KeyOf(day), out bool rest) ? rest : null;
}
