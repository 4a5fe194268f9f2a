using System.Diagnostics;
using System.Text.Json;

namespace Quellmarsh.Lab;

/// <summary>The command that times the game's own frames in a <see cref="CrowdedRound"/>.</summary>
internal static class Bench
{
    // Long enough for the crowd to close in, the pools to fill and the compiler to finish optimising. In a crowd of thousands
    // more, poison goes on spreading from neighbour to neighbour for minutes longer, and the pools grow with it. The warm-up
    // then goes on, as many frames at a time as are measured, until those allocate no more than a warm frame may, or for ten
    // minutes at most. The pools grow in spurts, so a shorter stretch could fall between two.
    private const int WarmUpFrames = 3600;
    private const int MostWarmUpFrames = 36000;
    private const double WarmBytesPerFrame = 64;
    private const int MeasuredFrames = 1800;

    public static int Run(Arguments arguments)
    {
        int enemies = arguments.Number("--enemies", least: 1) ?? 1500;
        bool draws = arguments.Flag("--window");
        arguments.End();

        using var studio = draws ? new Studio(App.OpenContent().Atlas) : null;
        var host = new HeadlessHost { InsideEditor = true, Glyphs = studio?.Glyphs ?? new BlockGlyphs() };
        var round = new CrowdedRound(GameDriver.AtTitle(host), enemies);
        var list = new DrawList();
        int warmUp = WarmUp();

        var times = new double[MeasuredFrames];
        var (kills, damage, collections, drawCalls) = (round.Kills, round.Damage, GC.CollectionCount(2), 0);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame(draw: true);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, list.Batches.Count);
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        collections = GC.CollectionCount(2) - collections;

        Array.Sort(times);
        Console.WriteLine(
            $"{MeasuredFrames} frames after {warmUp} to warm up: {round.Kills - kills} kills, {round.Damage - damage:0} damage; "
            + $"in the last, {round.Census}, {list.Vertices.Length / 4} quads; the slowest took {times[^1]:0.00} ms");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            enemies,
            medianMs = Math.Round(times[times.Length / 2], 3),
            p99Ms = Math.Round(times[times.Length * 99 / 100], 3),
            bytesPerFrame = Math.Round((double)allocated / MeasuredFrames, 1),
            gen2 = collections,
            drawCalls,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
        return 0;

        int WarmUp()
        {
            int frames = 0;
            while (frames < WarmUpFrames) WarmFrame();
            while (frames < MostWarmUpFrames)
            {
                long before = GC.GetTotalAllocatedBytes(precise: true);
                for (int i = 0; i < MeasuredFrames; i++) WarmFrame();
                if (GC.GetTotalAllocatedBytes(precise: true) - before <= WarmBytesPerFrame * MeasuredFrames) break;
            }
            return frames;

            void WarmFrame()
            {
                Frame(draw: studio is not null && frames % 60 == 0);
                frames++;
            }
        }

        void Frame(bool draw)
        {
            round.Step();
            App.Stage.Draw(list);
            if (draw) studio?.Draw(list, host.Display.Width, host.Display.Height);
        }
    }
}
