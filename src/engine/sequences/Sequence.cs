namespace Quellmarsh.Engine;

/// <summary>A handle on a running sequence. A stale or default handle stops nothing.</summary>
public readonly struct Sequence
{
    private readonly SequenceRun? run;
    private readonly int use;

    internal Sequence(SequenceRun run) => (this.run, use) = (run, run.Use);

    public bool IsRunning => run is not null && run.Use == use && run.IsAlive;

    public void Stop()
    {
        if (IsRunning) run!.End();
    }
}

/// <summary>The state of one sequence: an iterator, or a single call with its argument. It is used again once it ends.</summary>
internal sealed class SequenceRun
{
    public int Use;
    public Behaviour? Owner;
    public int Era;
    public IEnumerator<Wait?>? Steps;
    public (Action<Delegate, object> Invoke, Delegate Call, object Argument) Single;
    public int PausedInFrame;
    public double Until;
    public bool Real;

    public bool IsAlive => Owner?.SequenceEra == Era;

    public void End()
    {
        Use++;
        (Owner, Steps, Single) = (null, null, default);
    }
}
