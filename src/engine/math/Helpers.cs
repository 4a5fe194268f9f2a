using System.Runtime.ExceptionServices;

namespace Quellmarsh.Engine;

/// <summary>Work that falls into parts which share nothing they write, so that they may run at the same time.</summary>
internal interface IParts
{
    void Run(int part);
}

/// <summary>
/// A few threads that help the caller through the parts of one piece of work. The caller takes parts too, so the work never
/// waits for a helper to wake, and it is done in full on the caller's thread when there are no helpers or they are busy.
/// How the work is split is the caller's, so the result is the same with any number of helpers.
/// </summary>
internal static class Helpers
{
    private const int Most = 7;

    // A helper that has had nothing to do for this many rounds of spinning, about a fifth of a millisecond, sleeps. The pieces of
    // work of one step come closer together than that, and waking from sleep takes longer than the gaps between them.
    private const int Spins = 300;

    private static readonly Lock running = new();
    private static readonly SemaphoreSlim bell = new(0);
    private static readonly int count = Math.Clamp(Environment.ProcessorCount - 1, 0, Most);

    // The round in the high half, then the number of parts and the next part to take. A part is taken by changing the whole, so
    // a helper that is late for one round can never take a part of the next.
    private static long ticket;
    private static IParts? work;
    private static int left, sleepers, started;
    private static ExceptionDispatchInfo? failure;

    /// <summary>Runs <paramref name="run"/> for every part from 0 up to <paramref name="total"/>, and returns when all are done.</summary>
    public static void Run(IParts run, int total)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(total, ushort.MaxValue);
        if (count == 0 || total < 2 || !running.TryEnter())
        {
            for (int part = 0; part < total; part++) run.Run(part);
            return;
        }
        try
        {
            (work, left, failure) = (run, total, null);
            Volatile.Write(ref ticket, ((ticket >> 32) + 1) << 32 | (long)total << 16);
            Wake();
            TakeParts();
            var wait = new SpinWait();
            while (Volatile.Read(ref left) > 0) wait.SpinOnce(sleep1Threshold: -1);
            work = null;
            failure?.Throw();
        }
        finally
        {
            running.Exit();
        }
    }

    /// <summary>Wakes the helpers that sleep, so that they are ready for work that is soon to come.</summary>
    public static void Wake()
    {
        if (count == 0) return;
        if (Interlocked.Exchange(ref started, 1) == 0) Start();
        if (Interlocked.Exchange(ref sleepers, 0) is > 0 and var asleep) bell.Release(asleep);
    }

    private static void Start()
    {
        for (int i = 0; i < count; i++) new Thread(Help) { Name = $"Helper {i + 1}", IsBackground = true }.Start();
    }

    private static void TakeParts()
    {
        while (true)
        {
            long seen = Volatile.Read(ref ticket);
            int next = (int)(seen & ushort.MaxValue), total = (int)(seen >> 16 & ushort.MaxValue);
            if (next >= total) return;
            if (Interlocked.CompareExchange(ref ticket, seen + 1, seen) != seen) continue;
            try
            {
                work!.Run(next);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            Interlocked.Decrement(ref left);
        }
    }

    // A helper may wake for a round that it has already seen; it then only looks again.
    private static void Help()
    {
        long seen = 0;
        while (true)
        {
            for (int spin = 0; Volatile.Read(ref ticket) >> 32 == seen; spin++)
            {
                if (spin < Spins)
                {
                    Thread.SpinWait(20);
                    continue;
                }
                Interlocked.Increment(ref sleepers);
                if (Volatile.Read(ref ticket) >> 32 == seen) bell.Wait();
                spin = 0;
            }
            seen = Volatile.Read(ref ticket) >> 32;
            TakeParts();
        }
    }
}
