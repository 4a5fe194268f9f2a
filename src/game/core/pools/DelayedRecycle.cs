namespace Quellmarsh.Game;

/// <summary>
/// The recycle that an object is waiting for. It stays on the object, so that the pool can call it off when the object comes back
/// early: otherwise it would take the object from whoever has it next.
/// </summary>
internal sealed class DelayedRecycle : Behaviour
{
    private Template template = null!;
    private bool asComponent;
    private Sequence waiting;
    private float due;

    /// <summary>Of several recycles of one object, the earliest holds.</summary>
    public static void Start(Template template, SceneObject instance, float seconds, bool asComponent)
    {
        var game = GameManager.instance;
        var own = instance.Find<DelayedRecycle>() ?? instance.Add<DelayedRecycle>();
        float due = game.Time.Now + seconds;
        if (own.waiting.IsRunning && own.due <= due) return;

        own.Cancel();
        (own.template, own.asComponent, own.due) = (template, asComponent, due);
        own.waiting = game.After(game.poolManagerForClassList.GetScaledWait(seconds), static recycle => recycle.Finish(), own);
    }

    public void Cancel() => waiting.Stop();

    private void Finish() => GameManager.instance.poolManager.Park(template, Object, asComponent);
}
