using System.Diagnostics.CodeAnalysis;

namespace Quellmarsh.Engine;

/// <summary>A part of a scene object. The stage calls the hooks that it overrides while it is live.</summary>
public abstract class Behaviour
{
    private static long made;
    private bool enabled = true;
    private bool created;

    public SceneObject Object { get; internal set; } = null!;
    public Stage Stage => Object.Stage;
    public FrameTime Time => Object.Stage.Time;
    public Widget Widget => Object.Widget;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (created) Settle();
        }
    }

    /// <summary>Counts up as behaviours are made. Those made together lie together in memory, and stay so as the heap is compacted.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The hooks that the class overrides and that are still due.</summary>
    internal Hooks Hooks { get; set; }

    /// <summary>The rosters that hold it.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>A sequence goes on only while this is the number that it started with.</summary>
    internal int SequenceEra { get; private set; }

    /// <summary>Runs the steps up to their first wait now and the rest in later frames, until the object is deactivated.</summary>
    public Sequence Run(IEnumerator<Wait?> steps) => Stage.Sequences.Start(this, steps);

    /// <summary>A sequence of one wait and one call. With a static or cached <paramref name="call"/> it allocates nothing.</summary>
    public Sequence After<T>(Wait? wait, Action<T> call, T argument) where T : class =>
        Stage.Sequences.Start(this, wait, call, argument);

    public void StopSequences() => SequenceEra++;

    public override string ToString() => $"{Object.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active in the hierarchy.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every per-frame hook, sequence, tween and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks are due. Hooks may change what is due.</summary>
    internal void Settle()
    {
        if (!created && Object.ActiveInHierarchy)
        {
            created = true;
            Call(Hooks.Create);
        }
        if (IsLive == (enabled && Object.ActiveInHierarchy)) return;
        IsLive = !IsLive;
        Stage.Schedule.Update(this);
        Call(IsLive ? Hooks.Enable : Hooks.Disable);
    }

    internal void Destroy()
    {
        if (created) Call(Hooks.Destroy);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Stage.Log.Exception(exception);
        }
    }
}

public static class Existence
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { Object.IsDestroyed: false };
}
