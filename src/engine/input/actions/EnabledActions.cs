namespace Quellmarsh.Engine;

/// <summary>The actions that a stage reads at the start of each frame. It holds no other part of their assets.</summary>
internal sealed class EnabledActions
{
    private readonly List<InputAction> actions = [];

    public void Add(InputAction action)
    {
        if (!actions.Contains(action)) actions.Add(action);
    }

    // A listener may enable or disable actions during the walk.
    public void Step(bool muted)
    {
        actions.RemoveAll(static action => !action.Enabled);
        for (int i = 0, count = actions.Count; i < count; i++)
            if (actions[i].Enabled) actions[i].Step(muted);
    }

    public void DisableAll()
    {
        for (int i = 0; i < actions.Count; i++) actions[i].Disable();
    }
}
