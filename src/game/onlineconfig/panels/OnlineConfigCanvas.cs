namespace Quellmarsh.Game;

/// <summary>The online layer's canvas. It outlives the scene, so that a restart lifts no block and stops no check.</summary>
internal sealed class OnlineConfigCanvas : Behaviour
{
    public static Canvas FindOrCreate(Stage stage)
    {
        if (stage.Roots.FirstOrDefault(root => root.Name == nameof(OnlineConfigCanvas)) is { } found) return found.Get<Canvas>();
        var made = stage.Create(nameof(OnlineConfigCanvas));
        made.OutlivesScene = true;
        made.Add<OnlineConfigCanvas>();
        return made.Add(new Canvas { Order = CanvasOrder.Online });
    }

    // On a narrow screen it shrinks with the game's panels, to stay clear of the black bars.
    protected override void OnLateFrame()
    {
        var panels = GameManager.instance.mainCanvas;
        if (Object.LocalScale != panels.Object.LocalScale) Object.LocalScale = panels.Object.LocalScale;
        Widget.Size = panels.Widget.Size;
    }
}
