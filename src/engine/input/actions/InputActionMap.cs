namespace Quellmarsh.Engine;

/// <summary>The actions of one situation, such as menus or play.</summary>
public sealed class InputActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Whether any of its actions is.</summary>
    public bool Enabled => actions.Any(action => action.Enabled);

    public InputAction this[string actionName] => actions.FirstOrDefault(action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The input map \"{name}\" has no action \"{actionName}\".");

    public void Enable()
    {
        foreach (var action in actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions) action.Disable();
    }
}
