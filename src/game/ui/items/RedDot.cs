namespace Quellmarsh.Game;

/// <summary>The red dot on a menu button, shown while something waits there and kept up to date while the button shows.</summary>
public abstract class RedDot : Behaviour
{
    private SceneObject dot = null!;

    protected abstract bool Waits { get; }

    public static void AddTo<T>(Behaviour button) where T : RedDot, new()
    {
        RedDot made = new T();
        made.dot = button.AddRedDot();
        button.Object.Add(made);
    }

    protected abstract void Listen();

    protected abstract void StopListening();

    protected void Refresh() => dot.SetActive(Waits);

    protected override void OnEnable()
    {
        Refresh();
        Listen();
    }

    protected override void OnDisable() => StopListening();
}
