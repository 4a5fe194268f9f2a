namespace Quellmarsh.Engine;

public sealed partial class SceneObject
{
    private Family children;

    public SceneObject? Parent { get; private set; }

    /// <summary>Its children in order. The one in hand may be moved away during the walk.</summary>
    public Family Children => children;

    internal SceneObject? Next { get; set; }
    internal SceneObject? Previous { get; set; }

    private ref Family Siblings => ref Parent is null ? ref Stage.RootList : ref Parent.children;

    public SceneObject AddChild(string name, bool active = true) => new(Stage, name, this, active);

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent == this || parent?.IsBelow(this) == true) throw new InvalidOperationException($"{Name} cannot hold itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveFamily();
        Parent?.CountTracked(-trackedInBranch);
        Parent = parent;
        Parent?.CountTracked(trackedInBranch);
        Siblings.Append(this);
        AdoptRoot(parent?.root ?? this);
        TellTracked();
        if (keepWorldPlacement)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
            Find<Widget>()?.StayPut();
        }
        RefreshActivity();
    }

    /// <summary>Moves it behind its siblings in order, which in the interface is in front of them.</summary>
    public void MoveToLast()
    {
        if (IsDestroyed) return;
        Siblings.Remove(this);
        Siblings.Append(this);
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>The nearest behaviour of this type on it or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The behaviours of this type on it and below it, parents first. For setting up: it allocates.</summary>
    public IEnumerable<T> FindBelow<T>(bool includeInactive = false) where T : class =>
        Branch().Where(member => includeInactive || member.ActiveInHierarchy).SelectMany(member => member.behaviours.OfType<T>());

    /// <summary>Adds what <see cref="FindBelow{T}"/> finds, in its order, walking the branch without garbage.</summary>
    internal void AddBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var behaviour in behaviours)
            if (behaviour is T wanted) found.Add(wanted);
        foreach (var child in Children) child.AddBelow(found, includeInactive);
    }

    /// <summary>It and all that is below it, depth first.</summary>
    public IEnumerable<SceneObject> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    /// <summary>The object at a path of names such as "rig/sprite", or null.</summary>
    public SceneObject? FindChild(string path) => path.Split('/').Aggregate(
        (SceneObject?)this, (at, name) => at?.Children.FirstOrDefault(child => child.Name == name));

    private void LeaveFamily()
    {
        if (staleness != Staleness.All) Parent?.CountFresh(-1);
        Siblings.Remove(this);
    }

    private void AdoptRoot(SceneObject newRoot)
    {
        (root, staleness, freshChildren) = (newRoot, Staleness.All, 0);
        foreach (var child in Children) child.AdoptRoot(newRoot);
    }
}
