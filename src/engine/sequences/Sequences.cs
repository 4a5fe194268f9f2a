/*
 * Runs pausable work for behaviours: iterators stepped over many frames, or single calls made
 * after a wait. Both Start overloads enlist a run; an iterator takes its first step at once, while
 * a single call is left for Step. Step resumes the runs that are due and moves ended ones to the
 * spare stack, from which Enlist takes them again.
 */
using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>Steps the stage's sequences in the order in which they were started.</summary>
internal sealed class Sequences(Stage stage)
{
    private readonly List<SequenceRun> running = [];
    private readonly Stack<SequenceRun> spare = [];

    public Sequence Start(Behaviour owner, IEnumerator<Wait?> steps)
    {
        if (Enlist(owner) is not { } run) return default;
        // Taken before the first step: if the iterator ends within it, End raises Use and this
        // handle is already stale.
        var handle = new Sequence(run);
        run.Steps = steps;
        Resume(run);
        return handle;
    }

    public Sequence Start<T>(Behaviour owner, Wait? wait, Action<T> call, T argument) where T : class
    {
        if (Enlist(owner) is not { } run) return default;
        run.Single = (static (call, argument) => ((Action<T>)call)((T)argument), call, argument);
        Pause(run, wait);
        return new Sequence(run);
    }

    public void Step()
    {
        var time = stage.Time;
        int kept = 0;
        // Count is read each turn, so runs started during the pass are visited too, but
        // PausedInFrame keeps them from resuming again in this frame.
        for (int i = 0; i < running.Count; i++)
        {
            // Taken again each turn: a step may start sequences, which can move the list.
            var runs = CollectionsMarshal.AsSpan(running);
            Prefetch.After(runs, i);
            Prefetch.Object(Prefetch.Halfway(runs, i)?.Owner);
            var run = running[i];
            bool due = run.PausedInFrame < time.Frame && run.Until <= (run.Real ? time.ExactUnscaled : time.ExactNow);
            if (due && run.IsAlive) Resume(run);
            if (!run.IsAlive)
            {
                run.End();
                // A run becomes spare only here, as it loses its place in the list; reused sooner,
                // it would stand there twice.
                spare.Push(run);
            }
            else if (kept++ != i) running[kept - 1] = run;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    private SequenceRun? Enlist(Behaviour owner)
    {
        if (!owner.Object.ActiveInHierarchy)
        {
            stage.Log.Error($"A sequence cannot start on {owner}, which is inactive.");
            return null;
        }
        var run = spare.TryPop(out var used) ? used : new SequenceRun();
        (run.Owner, run.Era) = (owner, owner.SequenceEra);
        running.Add(run);
        return run;
    }

    private void Resume(SequenceRun run)
    {
        try
        {
            if (run.Steps is not { } steps)
            {
                var (invoke, call, argument) = run.Single;
                run.End();
                invoke(call, argument);
            }
            else if (steps.MoveNext()) Pause(run, steps.Current);
            else run.End();
        }
        catch (Exception exception)
        {
            run.End();
            stage.Log.Exception(exception);
        }
    }

    private void Pause(SequenceRun run, Wait? wait)
    {
        run.PausedInFrame = stage.Time.Frame;
        // A null wait counts as zero real seconds, so it is due next frame whatever game time
        // does.
        run.Real = wait?.Real ?? true;
        run.Until = (run.Real ? stage.Time.ExactUnscaled : stage.Time.ExactNow) + (wait?.Duration ?? 0);
    }
}
