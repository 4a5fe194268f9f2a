using System.Globalization;

namespace Quellmarsh.Game;

/// <summary>The frame time, the frame rate, the number of enemies and the time scale, in the top left corner.</summary>
public sealed class FPSDisplay : Behaviour
{
    public float deltaTime;
    public string version = "";

    private Label label = null!;

    /// <summary>Makes it as the child "Debug" of <paramref name="parent"/>, switched off.</summary>
    internal static void Build(SceneObject parent)
    {
        var display = parent.AddChild("Debug", active: false).Add<FPSDisplay>();
        display.Object.Add(new Canvas { Order = CanvasOrder.FrameRate });
        display.label = display.Child("Label").Add(new Label { Alignment = Anchor.TopLeft, OutlineWidth = 2 }).Stretch(4);
    }

    protected override void OnStart() => version = App.Version;

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * 0.1f;
        label.Size = Math.Max(Stage.Host.Display.Height * 2 / 100, 1) / Stage.Ui.PixelsPerUnit;

        Span<char> text = stackalloc char[96];
        var (game, culture) = (GameManager.instance, CultureInfo.InvariantCulture);
        text.TryWrite(culture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out int length);
        int count = 0;
        if (game.currentGameState == GameState.Gaming)
            text[length..].TryWrite(culture, $"总{game.sceneEnemyManager.allEnemyActors.Count} ", out count);
        text[(length + count)..].TryWrite(culture, $"s{Time.Scale}", out int scale);
        label.SetText(text[..(length + count + scale)]);
    }
}
