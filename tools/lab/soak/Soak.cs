using System.Text.Json;
using Quellmarsh.StandIns;

namespace Quellmarsh.Lab;

/// <summary>The command that lets the <see cref="Monkey"/> loose on the game, from its very first start, while advertisements fail.</summary>
public static class Soak
{
    private static readonly DateTimeOffset Start = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public sealed record Options(int Minutes = 60, int Seed = 0, string Channel = App.DefaultChannel);

    /// <param name="Failure">The first fault that the <see cref="Watch"/> saw, or null.</param>
    /// <param name="Places">Each state and screen that the monkey reached.</param>
    /// <param name="Errors">Each error that the game logged, which is no fault by itself.</param>
    public sealed record Report(
        string Channel, int Seed, double Minutes, int Rounds, int Starts, int Advertisements, int FailedAdvertisements,
        string? Failure, IReadOnlyList<string> Places, IReadOnlyList<string> Errors);

    public static int Run(Arguments arguments)
    {
        var options = new Options(
            arguments.Number("--minutes", least: 1) ?? 60,
            arguments.Number("--seed", least: 0) ?? 0,
            arguments.Option("--channel") ?? App.DefaultChannel);
        arguments.End();
        if (!App.Channels(App.OpenContent()).Contains(options.Channel))
            throw new CannotRunException($"There is no channel \"{options.Channel}\".");

        var report = Play(options, Console.Out);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Failure is null ? 0 : 1;
    }

    /// <param name="diary">Gets a line for each ten minutes, and the fault.</param>
    public static Report Play(Options options, TextWriter diary)
    {
        var chance = new Random(options.Seed);
        var monkey = new Monkey(chance);
        var watch = new Watch();
        double now = 0, nextLine = 600;
        watch.Discovered += place => diary.WriteLine($"{now:0.0} s: first at {place}");
        var (rounds, starts, asked, failed) = (0, 1, 0, 0);
        var errors = new HashSet<string>();

        // The game takes its seeds from the clock.
        var started = Start.AddSeconds(options.Seed * 1000.0);
        var clock = new ManualClock { UtcNow = started };
        var driver = Hook(new GameDriver(new HeadlessHost { Clock = clock }, options.Channel));
        string? failure = null;
        var state = GameState.Title;
        try
        {
            while (now < options.Minutes * 60 && (failure = watch.Check(driver, now)) is null)
            {
                monkey.Act(driver);
                if (driver.Host.HasQuit)
                {
                    // What went wrong on the way out is that process's alone.
                    driver.Stage.Shutdown();
                    if ((failure = watch.Check(driver, now)) is not null) break;
                    driver = Hook(driver.Relaunch());
                    starts++;
                }
                // A pause leaves the round and comes back to it.
                if (driver.Game.currentGameState is var next and (GameState.Title or GameState.Gaming))
                {
                    if (state == GameState.Title && next == GameState.Gaming) rounds++;
                    state = next;
                }
                now = (clock.UtcNow - started).TotalSeconds;
                if (now < nextLine) continue;
                nextLine += 600;
                diary.WriteLine($"minute {now / 60:0}: {rounds} rounds, {starts} starts, {asked} advertisements, at {Watch.Place(driver)}");
            }
        }
        finally
        {
            if (Directory.Exists(driver.Host.DataFolder)) Directory.Delete(driver.Host.DataFolder, recursive: true);
        }
        if (failure is not null)
            diary.WriteLine($"Seed {options.Seed} on the channel {options.Channel}, at {now:0.0} s: {failure}");
        return new Report(
            options.Channel, options.Seed, Math.Round(now / 60, 1), rounds, starts, asked, failed, failure, [.. watch.Places.Order()],
            [.. errors.Order()]);

        GameDriver Hook(GameDriver launched)
        {
            launched.Host.Log.Written += entry =>
            {
                if (entry.Level == LogLevel.Error) lock (errors) errors.Add(entry.Message);
            };
            launched.StopOnException = false;
            launched.Frames();
            launched.Publisher.Called += call =>
            {
                if (call.Method is not ("requestSdkRewardAd" or "requestSdkInterstitialAd")) return;
                asked++;
                var fault = chance.Next(10) switch
                {
                    < 6 => Publisher.Fault.None,
                    < 8 => Publisher.Fault.Fail,
                    8 => Publisher.Fault.Ignore,
                    _ => Publisher.Fault.LoseAnswer,
                };
                if (fault != Publisher.Fault.None) failed++;
                launched.Publisher.Faults[call.Method] = fault;
            };
            return launched;
        }
    }
}
