namespace Quellmarsh.Engine;

public sealed partial class Stage
{
    private readonly List<Behaviour> unsettled = [];
    private readonly Queue<SceneObject> doomed = [];
    private Action<Stage>? buildScene;
    private bool loadAsked;

    internal Family RootList;

    public Family Roots => RootList;

    /// <summary>While a scene is being built nothing is active, so no hook sees it half wired.</summary>
    internal bool IsBuilding { get; private set; }

    public SceneObject Create(string name, SceneObject? parent = null, bool active = true) => new(this, name, parent, active);

    /// <summary>Every behaviour of this type in the scene. For setting up: it allocates.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.SelectMany(root => root.FindBelow<T>(includeInactive));

    /// <summary>Fills the list with what <see cref="FindAll{T}(bool)"/> finds, without garbage once the list has room for it.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        foreach (var root in Roots) root.AddBelow(found, includeInactive);
    }

    /// <summary>
    /// Replaces the scene at the start of the next frame, or right after the message that asks for it. Creation hooks run in the
    /// order in which objects were made.
    /// </summary>
    public void LoadScene(Action<Stage> build) => (buildScene, loadAsked) = (build, true);

    public void ReloadScene() => loadAsked = true;

    internal void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    // Hooks run only after the whole branch has its new state, and may themselves activate or deactivate anything.
    internal void RefreshActivity(params ReadOnlySpan<SceneObject> branches)
    {
        int first = unsettled.Count;
        foreach (var branch in branches) branch.SpreadActivity(unsettled);
        int end = unsettled.Count;
        for (int i = first; i < end; i++) unsettled[i].Settle();
        unsettled.RemoveRange(first, end - first);
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var sceneObject)) sceneObject.DestroyNow();
    }

    private void LoadSceneIfAsked()
    {
        if (!loadAsked) return;
        loadAsked = false;
        while (Roots.LastOrDefault(root => !root.OutlivesScene) is { } root) root.DestroyNow();
        Tweens.StopAll();
        Host.Mixer.StopAll();
        Devices.Gamepad.Motors = default;
        Actions.DisableAll();
        loads.Clear();

        IsBuilding = true;
        buildScene?.Invoke(this);
        IsBuilding = false;
        RefreshActivity([.. Roots]);
    }
}
