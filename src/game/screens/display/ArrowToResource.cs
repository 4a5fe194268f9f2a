/*
 * Follows a target in the scene and shows an arrow only while the target lies outside the screen.
 * Each frame OnFrame converts the target's place to canvas units, turns the arrow towards it and
 * holds it between two corner boxes that AddTo places in the area. Init has to supply the target
 * and the camera before the first frame.
 */
namespace Quellmarsh.Game;

/// <summary>An arrow at the edge of the screen that points to something beyond it.</summary>
public sealed class ArrowToResource : Behaviour
{
    public SceneObject target = null!;
    public Image image = null!;

    /// <summary>The corners between which it stays.</summary>
    public Widget minPoit = null!, maxPoit = null!;

    private Camera camera = null!;
    private Vector2 screenSize, screenPosToUiPos;
    private float realScreenWidth, realScreenHeight;

    private Vector2 CurrentScreenSize => new(Stage.Host.Display.Width, Stage.Host.Display.Height);

    /// <summary>Makes one that keeps within <paramref name="area"/>.</summary>
    public static ArrowToResource AddTo(Widget area)
    {
        var image = area.AddIcon("ui/display/arrow", 72);
        image.Enabled = false;
        return image.Object.Add(new ArrowToResource
        {
            image = image,
            minPoit = area.AddBox("min").At(Anchor.BottomLeft, 0, 0, 0, 0),
            maxPoit = area.AddBox("max").At(Anchor.TopRight, 0, 0, 0, 0),
        });
    }

    public void Init(SceneObject pointedAt) => (target, camera) = (pointedAt, GameManager.instance.cameraController.camera);

    public void RefreshScreenSize()
    {
        screenSize = CurrentScreenSize;
        (realScreenWidth, realScreenHeight) = (screenSize.X / screenSize.Y * Canvas.Height, Canvas.Height);
        // Both axes come out as the canvas height over the screen height, since the width was
        // derived from the same ratio.
        screenPosToUiPos = new Vector2(realScreenWidth, realScreenHeight) / screenSize;
    }

    protected override void OnFrame()
    {
        // The stored size starts at zero, so the first frame fills it in, and later ones do so
        // when the window is resized.
        if (screenSize != CurrentScreenSize) RefreshScreenSize();
        var point = new Vector3(camera.WorldToScreen(target.Position) * screenPosToUiPos, 0);
        image.Enabled = point.X < 0 || point.Y < 0 || point.X > realScreenWidth || point.Y > realScreenHeight;
        if (!image.Enabled) return;
        // Measured from the middle of the screen: 0 degrees points right and 90 up, so the picture
        // has to point right when unturned.
        float angle = MathF.Atan2(point.Y - realScreenHeight / 2, point.X - realScreenWidth / 2);
        Object.LocalRotation = Space.Turn(float.RadiansToDegrees(angle), Space.Forward);
        // Each axis is held on its own, so for a target far to the right the arrow slides up and
        // down the right edge.
        Object.Position = Vector3.Clamp(point, minPoit.Object.Position, maxPoit.Object.Position);
    }
}
