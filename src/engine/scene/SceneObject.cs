namespace Quellmarsh.Engine;

/// <summary>A named place in the scene that carries behaviours and children.</summary>
public sealed partial class SceneObject
{
    private Behaviour[] behaviours = [];

    internal SceneObject(Stage stage, string name, SceneObject? parent, bool active)
    {
        (Stage, Name, Parent, Active) = (stage, name, parent, active);
        root = parent?.root ?? this;
        Siblings.Append(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A root with this set is left standing when the scene is replaced.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The template that made it, if it is the root of what that template made.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Its own switch; see <see cref="SetActive"/>.</summary>
    public bool Active { get; private set; }

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public ReadOnlySpan<Behaviour> Behaviours => behaviours;

    /// <summary>Its rectangle in the interface. One that fills its parent is added when it has none.</summary>
    public Widget Widget => Find<Widget>() ?? Add<Widget>();

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? !Stage.IsBuilding);

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Object = this;
        behaviour.Hooks = HookFinder.Of(behaviour.GetType());
        behaviours = [.. behaviours, behaviour];
        behaviour.Settle();
        return behaviour;
    }

    /// <summary>Its first behaviour of this type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T found) return found;
        return null;
    }

    /// <summary>Its first behaviour of this type, which it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (Active == active) return;
        Active = active;
        RefreshActivity();
    }

    /// <summary>Removes it and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        while (children.First is { } child) child.DestroyNow();
        foreach (var behaviour in behaviours) behaviour.Destroy();
        IsDestroyed = true;
        LeaveFamily();
    }

    /// <summary>Updates the activity of the whole branch, and lists its behaviours for their hooks.</summary>
    internal void SpreadActivity(List<Behaviour> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var behaviour in behaviours)
        {
            if (!ActiveInHierarchy) behaviour.StopSequences();
            changed.Add(behaviour);
        }
        foreach (var child in Children) child.SpreadActivity(changed);
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive) Stage.RefreshActivity(this);
    }
}
