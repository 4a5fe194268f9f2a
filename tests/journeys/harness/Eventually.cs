using System.Diagnostics;

namespace Quellmarsh.Journeys;

/// <summary>Waits for another process to reach a state.</summary>
internal static class Eventually
{
    /// <summary>Long enough for a slow machine under load: it is only there to end a journey that has failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool Holds(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(25))
            if (condition()) return true;
        return false;
    }
}
