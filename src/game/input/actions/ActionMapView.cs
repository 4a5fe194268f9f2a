/*
 * Connects receivers to the actions of one input map. The subclass supplies the pairing of actions
 * and methods through Pair, and the set of receivers decides whether a subscription is added or
 * removed.
 */
namespace Quellmarsh.Game;

/// <summary>The typed face of one map, with receivers that hear every phase of its actions.</summary>
public abstract class ActionMapView<TReceiver>(InputActionMap map) where TReceiver : class
{
    private readonly HashSet<TReceiver> receivers = [];

    public bool enabled => map.Enabled;

    public InputActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? receiver)
    {
        // Adding a receiver twice must not subscribe it twice, or it would hear each phase double.
        if (receiver is null || !receivers.Add(receiver)) return;
        foreach (var (action, method) in Pair(receiver))
        {
            action.Started += method;
            action.Performed += method;
            action.Canceled += method;
        }
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        if (!receivers.Remove(receiver)) return;
        // Pair builds new delegates here, yet -= finds the old ones because delegates compare by
        // target and method.
        foreach (var (action, method) in Pair(receiver))
        {
            action.Started -= method;
            action.Performed -= method;
            action.Canceled -= method;
        }
    }

    public void SetCallbacks(TReceiver? receiver)
    {
        // Loops over a copy, since RemoveCallbacks changes the set. Passing null just clears it.
        foreach (var old in receivers.ToArray()) RemoveCallbacks(old);
        AddCallbacks(receiver);
    }

    /// <summary>Each action with the receiver's method for it.</summary>
    protected abstract (InputAction, Action<InputAction>)[] Pair(TReceiver receiver);
}
