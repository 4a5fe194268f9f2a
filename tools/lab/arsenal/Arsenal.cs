/*
 * Measures the damage of each chosen tool at several frame rates and prints a table, followed by
 * one line of JSON. Weigh gets the figures from FiringRange, in a late minute and among dummies.
 * Run then sets the late damage against the median of the damage dealers, and Spread shows how far
 * a tool's damage depends on the frame rate.
 */
using System.Text.Json;

namespace Quellmarsh.Lab;

/// <summary>The command that weighs the fighting tools against each other, and each against itself at other frame rates.</summary>
internal static class Arsenal
{
    /// <summary>
    /// Must contain 60, because Weigh looks up that entry for the late minute's total. The order is
    /// also that of the printed rates.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60, 200];

    /// <summary>
    /// LateMinute is a total at 60 frames a second. The arrays hold damage a second, one entry for
    /// each of FrameRates.
    /// </summary>
    private sealed record Measure(string Tool, double LateMinute, double[] LatePerSecond, double[] DummiesPerSecond);

    public static int Run(Arguments arguments)
    {
        string? only = arguments.Option("--tool");
        arguments.End();
        if (only is not null && !FiringRange.Fighters.Contains(only))
            throw new CannotRunException($"\"{only}\" is none of the fighting tools: {string.Join(", ", FiringRange.Fighters)}.");

        // ToList runs the measurements once. Left as a lazy query, each later pass over it would
        // repeat them.
        var measures = FiringRange.Fighters.Where(toolId => only is null || toolId == only).Select(Weigh).ToList();
        var dealers = measures.Where(measure => FiringRange.DamageDealers.Contains(measure.Tool)).ToList();
        // With an even count this is the upper of the two middle values: of four dealers, the
        // third smallest. With --tool naming one dealer, the median is its own damage and its
        // ratio is 1.
        double median = dealers.Count == 0 ? 0 : dealers.Select(measure => measure.LateMinute).Order().ElementAt(dealers.Count / 2);
        Console.WriteLine($"damage in a late minute; damage a second at {string.Join("/", FrameRates)} frames a second");
        foreach (var measure in measures)
        {
            Console.WriteLine(
                $"{measure.Tool,-13} {measure.LateMinute,9:0} ({measure.LateMinute / median:0.00} of the median); "
                + $"late {Rates(measure.LatePerSecond)}; among dummies {Rates(measure.DummiesPerSecond)}");
        }

        // The shield alone deals no damage, and there is nothing to weigh it against.
        if (dealers.Count == 0) return 0;
        // Sums up the dealers alone: the weakest and the strongest as shares of the median, and
        // the largest spread between frame rates among dummies.
        Console.WriteLine(JsonSerializer.Serialize(
            new
            {
                median = Math.Round(median),
                fewest = dealers.Min(measure => measure.LateMinute) / median,
                most = dealers.Max(measure => measure.LateMinute) / median,
                widestSpread = dealers.Max(measure => Spread(measure.DummiesPerSecond)),
            },
            JsonSerializerOptions.Web));
        return 0;
    }

    private static Measure Weigh(string toolId)
    {
        double[] late = [.. FrameRates.Select(rate => FiringRange.InALateMinute(toolId, rate) / FiringRange.LateSeconds)];
        double[] dummies = [.. FrameRates.Select(rate => FiringRange.AmongDummies(toolId, rate) / FiringRange.DummySeconds)];
        // Multiplying by LateSeconds undoes the division above and restores the total.
        return new Measure(toolId, late[Array.IndexOf(FrameRates, 60)] * FiringRange.LateSeconds, late, dummies);
    }

    /// <summary>
    /// Rates of 100, 110 and 120 print as 100/110/120 with a spread of 20 percent, since 120 / 100
    /// - 1 is 0.2.
    /// </summary>
    private static string Rates(double[] perSecond) =>
        $"{string.Join("/", perSecond.Select(rate => $"{rate:0}"))} (spread {Spread(perSecond):P0})";

    /// <summary>How much the largest exceeds the smallest, as a share of it.</summary>
    private static double Spread(double[] values) => values.Min() > 0 ? values.Max() / values.Min() - 1 : 0;
}
