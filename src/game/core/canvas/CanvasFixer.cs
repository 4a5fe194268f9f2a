namespace Quellmarsh.Game;

/// <summary>Outside play, shows the panels at 16:9 between black bars on a screen that is narrower than that.</summary>
public sealed class CanvasFixer : Behaviour
{
    /// <summary>A little below 16:9, so that a screen which misses it by a few pixels gets no bars.</summary>
    public const float maxRate = 1.7582417f;
    private const float Widescreen = 16 / 9f;
    private const float Zoom = 1.01f;
    private const float UsualFieldOfView = 61;
    private const float FadeSeconds = 0.2f;

    public Widget canvasRoot = null!;
    public Image[] masks = [];
    public bool isEnable;

    // The walk for the cameras comes at every pause and resume, over a scene that grows through a round.
    private readonly List<VirtualCamera> cameras = [];
    private Vector2 fittedTo;
    private Tween fade;

    private static bool IsGaming => GameManager.instance.currentGameState == GameState.Gaming;

    /// <summary>Follows the game's state on every screen, since a window can become narrow at any time.</summary>
    public void Init()
    {
        Refresh();
        GameManager.instance.OnGameStateChange += OnGameStateChange;
    }

    public void Refresh()
    {
        fittedTo = Stage.Ui.Screen.Size;
        float aspect = fittedTo.X / fittedTo.Y;
        isEnable = aspect < maxRate && !IsGaming;
        float fit = isEnable ? aspect / Widescreen : 1;

        // The rectangle gives way by as much as it is enlarged, so whatever keeps to its edges stays on the screen.
        canvasRoot.Object.LocalScale = new Vector3(fit * Zoom);
        canvasRoot.Size = (isEnable ? fittedTo with { X = fittedTo.Y * Widescreen } : fittedTo) / Zoom;

        foreach (var mask in masks)
        {
            mask.Object.SetActive(isEnable);
            if (isEnable) (mask.Color, mask.Widget.Height) = (Color.Black, fittedTo.Y * (1 - fit) / 2);
        }
        Stage.FindAll(cameras, includeInactive: true);
        foreach (var camera in cameras) camera.FieldOfView = isEnable ? 153 - 51.75f * aspect : UsualFieldOfView;
        cameras.Clear();
    }

    internal static CanvasFixer Build(Canvas panels)
    {
        var fixer = panels.Stage.Create(nameof(CanvasFixer)).Add(new CanvasFixer { canvasRoot = panels.Widget });
        fixer.Object.Add(new Canvas { Order = CanvasOrder.BlackBars });
        fixer.masks = [Bar(Anchor.Top), Bar(Anchor.Bottom)];
        return fixer;

        Image Bar(Anchor side) => fixer.Child($"{side}").Add(new Image { CatchesPointer = true }).Along(side, 0);
    }

    protected override void OnFrame()
    {
        if (Stage.Ui.Screen.Size != fittedTo) Refresh();
    }

    private void OnGameStateChange()
    {
        fade.Stop();
        fade = Object.Tween(masks[0].Alpha, IsGaming ? 0 : 1, FadeSeconds, alpha =>
        {
            foreach (var mask in masks) mask.Alpha = alpha;
        }).InRealTime();
        Refresh();
    }
}
