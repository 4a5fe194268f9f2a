using System.Collections;

namespace Quellmarsh.Game;

/// <summary>The typed face of an action asset. Each user makes its own, and enables only the actions that it reads.</summary>
public abstract class ActionSet(string description) : IEnumerable<InputAction>, IDisposable
{
    public InputActionAsset asset { get; } = new(App.Stage, description);
    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;
    public IEnumerable<InputBinding> bindings => this.SelectMany(action => action.Bindings);

    public BindingMask bindingMask
    {
        get => asset.Mask;
        set => asset.Mask = value;
    }

    public DeviceKind[]? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no input action \"{nameOrId}\".") : null);

    /// <summary>The index of the first matching binding among its action's, or -1.</summary>
    public int FindBinding(BindingMask mask, out InputAction? action)
    {
        action = bindings.FirstOrDefault(mask.Matches)?.Action;
        return action?.Bindings.TakeWhile(binding => !mask.Matches(binding)).Count() ?? -1;
    }

    /// <summary>Not needed at the end of a scene: the stage lets go of every action then.</summary>
    public void Dispose()
    {
        Disable();
        GC.SuppressFinalize(this);
    }

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected ControlScheme Scheme(string name) => controlSchemes.First(scheme => scheme.Name == name);
}
