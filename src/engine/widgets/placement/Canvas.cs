namespace Quellmarsh.Engine;

/// <summary>The root of one layer of the interface. It is <see cref="Height"/> units high whatever the window.</summary>
public sealed class Canvas : Behaviour
{
    public const float Height = 1080;

    /// <summary>Higher lies on top. Of equals, the one enabled last does.</summary>
    public int Order { get; set; }

    /// <summary>While it is live, no pointer, key or button reaches the controls of the canvases beneath.</summary>
    public bool Modal { get; set; }

    protected override void OnEnable()
    {
        Widget.Place();
        Stage.Ui.Add(this);
    }

    protected override void OnDisable() => Stage.Ui.Remove(this);

    /// <summary>Whether a walk through a canvas enters this child. A canvas within a canvas has its own turn.</summary>
    internal static bool Includes(SceneObject child) => child.Active && child.Find<Canvas>() is null;
}
