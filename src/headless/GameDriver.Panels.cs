namespace Quellmarsh.Headless;

public sealed partial class GameDriver
{
    /// <summary>The panel of this class, if it is open.</summary>
    public T? Panel<T>() where T : UIPanelBase =>
        Game.uiManager.GetUIPanel<T>(typeof(T).Name) is { } panel && panel.IsOpen() ? panel : null;

    /// <summary>Whether the red dot on the corner of the button that says this shows.</summary>
    public bool HasRedDot(string button) => FindControl(button).Object.FindChild("red dot")!.Active;

    /// <summary>Where a role shows in the camp.</summary>
    public Vector2 PixelOfRole(int id) =>
        Stage.Camera!.WorldToScreen(Game.selectActorScene.ModelOf(id)!.actorRenderer.useActorMatRenderers[0].Center);

    /// <summary>Opens a panel as the game's code would, and waits for it to come to rest.</summary>
    public T Open<T>(params object?[] args) where T : UIPanelBase
    {
        Game.uiManager.ShowUIPanel(typeof(T).Name, null, args);
        return WaitFor<T>();
    }

    /// <summary>Waits until the panel is open and at rest.</summary>
    public T WaitFor<T>() where T : UIPanelBase
    {
        Until(() => Panel<T>() is { isAniming: false });
        Seconds(0.25f);
        return Panel<T>()!;
    }
}
