/*
 * Starts savers one after another on the same folder and kills each at a random moment. The saver
 * announces a change with a "doing" line and confirms it with "done"; Drill follows these lines to
 * know what the store may hold, and compares that with what the next saver finds. SaverProcess
 * reads the output in the background, and Kill hands over the lines that are left once the process
 * has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Quellmarsh.Lab;

/// <summary>
/// Kills a <see cref="Saver"/> at random moments, and checks what the next one finds: the store opens, nothing is damaged,
/// and the files hold what the last change that returned left, or what the change that was cut short would have.
/// </summary>
public static class KillDrill
{
    /// <summary>A kill while it runs comes at most this long after the store was read.</summary>
    private const int LongestRunMs = 150;

    /// <summary>So many kills in a hundred come while the game starts and opens the store.</summary>
    private const int DuringStartPercent = 20;

    /// <summary>
    /// Limits both the wait for a saver to read the store and the wait for a killed one to end.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public sealed record Report(int Kills, int KillsDuringStart, long Changes, List<string> Faults);

    public static int Run(Arguments arguments)
    {
        int kills = arguments.Number("--kills", least: 1) ?? 200;
        int seed = arguments.Number("--seed", least: 0) ?? 0;
        arguments.End();
        var folder = Directory.CreateTempSubdirectory("quellmarsh-kills-");
        try
        {
            var report = Drill(folder.FullName, kills, seed);
            report.Faults.ForEach(Console.WriteLine);
            Console.WriteLine(JsonSerializer.Serialize(
                new { report.Kills, report.KillsDuringStart, report.Changes, Faults = report.Faults.Count },
                JsonSerializerOptions.Web));
            // The exit code is 0 only without faults, so a script can rely on it.
            return report.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Runs kills + 1 savers: the extra one checks what the last counted kill left. The seed
    /// repeats the random draws, but not the exact moment at which a kill lands.
    /// </summary>
    public static Report Drill(string folder, int kills, int seed)
    {
        var random = new Random(seed);
        var report = new Report(kills, 0, 0, []);
        // The values of the last finished change, one for each file. Nothing has been saved yet,
        // so all start as absent.
        long[] known = [.. Enumerable.Repeat(Saver.Absent, Saver.Files)];
        // The values of a change that was begun but not confirmed. They outlive the round, because
        // only the next saver to read the store shows whether the change got through.
        long[]? pending = null;
        long changes = 0;
        int duringStart = 0;
        TimeSpan startUp = TimeSpan.Zero;
        for (int round = 0; round <= kills; round++)
        {
            var saver = new SaverProcess(folder, random.Next());
            // Needs a measured start-up time, so the first round is never cut short, and neither
            // is the last, which has to read the store.
            bool killEarly = round < kills && startUp > TimeSpan.Zero && random.Next(100) < DuringStartPercent;
            if (killEarly)
            {
                duringStart++;
                // Falls within the most recently measured start-up time, so the kill tends to hit
                // while the store is being opened.
                Thread.Sleep(random.Next((int)startUp.TotalMilliseconds));
            }
            else if (saver.Found() is { } found)
            {
                startUp = saver.Age;
                Check(found);
                if (round < kills) Thread.Sleep(random.Next(LongestRunMs));
            }
            // Lines are followed only after the kill, in the order written, and bring known and
            // pending up to the last moment.
            foreach (string line in saver.Kill(report.Faults)) Follow(line);
        }
        // The copy shares the Faults list, so what was added along the way is in it.
        return report with { KillsDuringStart = duringStart, Changes = changes };

        void Follow(string line)
        {
            string[] words = line.Split(' ');
            switch (words[0])
            {
                case "doing":
                    // The values start at the third word.
                    pending = [.. words[2..].Select(long.Parse)];
                    break;
                case "done":
                    (known, pending) = (pending!, null);
                    changes++;
                    break;
                case "fault":
                    report.Faults.Add(line);
                    break;
                case "found":
                    // Reached when a saver killed early had already read the store, since Found
                    // was not called for it.
                    Check([.. words[1..].Select(long.Parse)]);
                    break;
            }
        }

        // Accepts the state before or after an interrupted change: with known 3 4 and pending 3 5,
        // either passes and 4 5 is a fault. What was found then counts as known, so one fault is
        // not reported again by each later round.
        void Check(long[] found)
        {
            if (!found.SequenceEqual(known) && (pending is null || !found.SequenceEqual(pending)))
            {
                report.Faults.Add(
                    $"After {changes} changes the store held {string.Join(' ', found)}, not {string.Join(' ', known)}"
                    + (pending is null ? "" : $" or {string.Join(' ', pending)}"));
            }
            (known, pending) = (found, null);
        }
    }

    /// <summary>One run of the saver, whose lines are read as they come.</summary>
    private sealed class SaverProcess
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        /// <summary>
        /// Starts before the constructor's body, so the age includes launching the process.
        /// </summary>
        private readonly Stopwatch age = Stopwatch.StartNew();
        /// <summary>
        /// Lines that Found passed over, kept so that Kill can return them in front of the rest.
        /// </summary>
        private readonly List<string> before = [];
        private readonly System.Text.StringBuilder errors = new();
        private bool hung;

        public SaverProcess(string folder, int seed)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            string lab = Path.Combine(AppContext.BaseDirectory, "Quellmarsh.Lab.dll");
            foreach (string word in (string[])[lab, "saver", folder, "--seed", $"{seed}"]) start.ArgumentList.Add(word);
            process = Process.Start(start) ?? throw new CannotRunException("The saver did not start.");
            process.OutputDataReceived += (_, line) =>
            {
                // Null marks the end of the output; completing the collection is what lets Found
                // stop waiting for a saver that has ended.
                if (line.Data is null) lines.CompleteAdding();
                else lines.Add(line.Data);
            };
            process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public TimeSpan Age => age.Elapsed;

        /// <summary>The values that it found, once it has read the store; null if it stopped or hung before.</summary>
        public long[]? Found()
        {
            while (Age < Patience && !lines.IsCompleted)
            {
                // Waits for the time that is left. A failed take means that the time is up or the
                // output has ended, and the loop's condition tells which.
                if (!lines.TryTake(out string? line, Patience - Age)) continue;
                if (line.StartsWith("found ", StringComparison.Ordinal)) return [.. line.Split(' ')[1..].Select(long.Parse)];
                before.Add(line);
            }
            // If the output has not ended, the loop stopped for lack of time.
            hung = !lines.IsCompleted;
            return null;
        }

        /// <returns>Every line that it wrote and <see cref="Found"/> did not return, in order.</returns>
        public List<string> Kill(List<string> faults)
        {
            // Read before the kill, since afterwards a saver that stopped by itself would look the
            // same.
            bool ended = process.HasExited;
            if (!ended) process.Kill();
            if (!process.WaitForExit(Patience)) faults.Add("A killed saver did not end.");
            // Unlike the wait with a limit, this one also waits until the redirected output has
            // been read to its end, which the copy of lines below depends on.
            process.WaitForExit();
            if (ended) faults.Add($"A saver stopped by itself: {errors.ToString().Trim()}");
            if (hung) faults.Add($"A saver did not read the store within {Patience.TotalSeconds} s.");
            return [.. before, .. lines];
        }
    }
}
