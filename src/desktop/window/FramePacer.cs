using System.Diagnostics;

namespace Quellmarsh.Desktop;

/// <summary>Sleeps between frames, and says how long each took.</summary>
internal sealed class FramePacer
{
    // These frames load and compile. Counting their time would skip the start of the first animation.
    private const int SlowFirstFrames = 5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due, lastStart;
    private long frames;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(float framesPerSecond)
    {
        double period = 1.0 / framesPerSecond, early = due - clock.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));

        // Oversleeping is made up for in the next frame; a slow frame is not.
        double start = clock.Elapsed.TotalSeconds, seconds = start - lastStart;
        (lastStart, due) = (start, Math.Max(due + period, start + period / 2));
        return (float)(frames++ < SlowFirstFrames ? period : seconds);
    }
}
