using System.Text.Json;

namespace Quellmarsh.Lab;

/// <summary>The command that plays round after round in one process, and counts what the game holds at the title after each.</summary>
public static class Rounds
{
    /// <summary>Seconds of each round, with its waves.</summary>
    private const float RoundSeconds = 40;

    public static int Run(Arguments arguments)
    {
        int count = arguments.Number("--rounds", least: 2) ?? 50;
        arguments.End();
        var counts = Play(count, Console.Out);
        var drift = Drift(counts);
        Console.WriteLine(JsonSerializer.Serialize(new { rounds = count, last = counts[^1], drift }, JsonSerializerOptions.Web));
        return drift.Count == 0 ? 0 : 1;
    }

    /// <summary>Starts at the title, and gives each round up from the pause once it has run for a while.</summary>
    public static List<Census> Play(int count, TextWriter diary)
    {
        var driver = GameDriver.AtTitle();
        driver.StopOnException = false;
        var counts = new List<Census>();
        for (int round = 1; round <= count; round++)
        {
            driver.StartRound(empty: false);
            driver.StopLevelling();
            driver.Player.invincibleMultiBool.Add(driver);
            driver.Seconds(RoundSeconds);
            driver.Press(Key.Escape);
            driver.WaitFor<PausePanel>();
            driver.Click("Give up");
            driver.WaitFor<CommonConfirmPanel>();
            driver.Click("Give up");
            driver.WaitForResult();
            driver.Click("Back to camp");
            driver.Until(() => driver.Panel<SelectActorPanel>() is not null && driver.Panel<LoadPanel>() is null);
            driver.Seconds(3);
            if (driver.Exceptions.Count > 0) throw new CannotRunException($"An exception: {driver.Exceptions[0]}");
            counts.Add(Census.Of(driver));
            diary.WriteLine($"round {round}: {counts[^1]}");
        }
        return counts;
    }

    /// <summary>
    /// What grows in the second half of the rounds, when everything has been shown and every pool has filled: a count that
    /// changes, a round that logs more than twice as much as the one in the middle, or a heap that grows by more than a twentieth.
    /// </summary>
    public static List<string> Drift(IReadOnlyList<Census> counts)
    {
        int middle = counts.Count / 2;
        var (settled, last) = (counts[middle], counts[^1]);
        var drift = new List<string>();
        if ((last.Objects, last.Behaviours, last.Subscribers) != (settled.Objects, settled.Behaviours, settled.Subscribers))
            drift.Add($"From {settled} to {last}.");
        long loggedLast = last.LogBytes - counts[^2].LogBytes, loggedThen = settled.LogBytes - counts[middle - 1].LogBytes;
        if (loggedLast > 2 * loggedThen) drift.Add($"The last round logged {loggedLast} bytes, and the middle one {loggedThen}.");
        if (last.ManagedBytes > settled.ManagedBytes * 1.05)
            drift.Add($"The heap grew from {settled.ManagedBytes} to {last.ManagedBytes} bytes.");
        return drift;
    }
}
