using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>Changes values over time. A tween eases out in game time unless told otherwise, and ends with its target.</summary>
public sealed class Tweens(Stage stage)
{
    private readonly List<TweenRun> running = [];
    private readonly Stack<TweenRun> spare = [];

    public float TimeScale { get; set; } = 1;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress. A cached delegate allocates nothing.</summary>
    public Tween Start(SceneObject target, float seconds, Action<float> apply)
    {
        var run = spare.TryPop(out var used) ? used : new TweenRun();
        (run.Target, run.Apply, run.Seconds, run.Elapsed, run.Ease, run.Real) = (target, apply, seconds, 0, Ease.OutQuad, false);
        running.Add(run);
        return new Tween(run);
    }

    public void StopAllOn(SceneObject target)
    {
        foreach (var run in running)
            if (run.Target == target) run.End();
    }

    internal void StopAll() => running.ForEach(run => run.End());

    internal void Step()
    {
        int count = running.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            // Taken again each turn: a step may start tweens, which can move the list.
            var runs = CollectionsMarshal.AsSpan(running)[..count];
            // A tween leads to its target and its step, and the step to what it belongs to: each is asked for once the one
            // before is in.
            Prefetch.After(runs, i);
            var soon = Prefetch.Halfway(runs, i);
            Prefetch.Object(soon?.Target);
            Prefetch.Object(soon?.Apply);
            Prefetch.Object(Prefetch.Soon(runs, i, Prefetch.Ahead / 4)?.Apply?.Target);
            var run = running[i];
            if (run.Target.Exists()) Advance(run);
            if (!run.Target.Exists())
            {
                run.End();
                spare.Push(run);
            }
            else if (kept++ != i) running[kept - 1] = run;
        }
        running.RemoveRange(kept, count - kept);
    }

    private void Advance(TweenRun run)
    {
        run.Elapsed += TimeScale * (run.Real ? stage.Time.UnscaledDelta : stage.Time.Delta);
        if (run.Elapsed < 0) return;
        try
        {
            bool finished = run.Elapsed >= run.Seconds;
            run.Apply!(finished ? 1 : run.Ease.At(run.Elapsed / run.Seconds));
            if (!finished) return;
            var done = run.Done;
            run.End();
            done?.Invoke();
        }
        catch (Exception exception)
        {
            run.End();
            stage.Log.Exception(exception);
        }
    }
}
