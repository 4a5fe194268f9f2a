namespace Quellmarsh.Engine;

/// <summary>A handle on a running tween, with its options. A stale or default handle does nothing.</summary>
public readonly struct Tween
{
    private readonly TweenRun? run;
    private readonly int use;

    internal Tween(TweenRun run) => (this.run, use) = (run, run.Use);

    public bool IsRunning => run is { Apply: not null } && run.Use == use;

    public Tween With(Ease ease)
    {
        if (IsRunning) run!.Ease = ease;
        return this;
    }

    public Tween InRealTime()
    {
        if (IsRunning) run!.Real = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        if (IsRunning) run!.Elapsed -= seconds;
        return this;
    }

    /// <summary>Calls <paramref name="done"/> when it has run to its end, not when it is stopped.</summary>
    public Tween Then(Action? done)
    {
        if (IsRunning) run!.Done += done;
        return this;
    }

    /// <summary>Leaves the value where it stands.</summary>
    public void Stop()
    {
        if (IsRunning) run!.End();
    }
}

/// <summary>The state of one tween. It is used again once it ends.</summary>
internal sealed class TweenRun
{
    public int Use;
    public SceneObject? Target;
    public Action<float>? Apply;
    public Action? Done;
    public Ease Ease;
    public float Seconds;
    public float Elapsed;
    public bool Real;

    public void End()
    {
        Use++;
        (Target, Apply, Done) = (null, null, null);
    }
}
