namespace Quellmarsh.Game;

/// <summary>The round's camera: it follows the player at a fixed tilt, shakes, and knows what is in view.</summary>
public sealed class CameraController : Behaviour
{
    private static readonly Vector3 CloseUpOffset = new(0, 1.7f, -0.55f);

    public Camera camera = null!;
    public VirtualCamera mainVc = null!;

    /// <summary>The close view of a death or a win.</summary>
    public VirtualCamera dieVc = null!;

    /// <summary>Degrees of tilt.</summary>
    public float cameraAngle;

    public Vector3 toPlayerPosition;

    /// <summary>The strength of the screen effect while it is switched on.</summary>
    public float volume;

    private SceneObject? playerTrans;
    private Rect screenRect;
    private float shakeTimer;
    private Eye usualEye, eyeNow;

    private Vector2 ScreenSize => new(Stage.Host.Display.Width, Stage.Host.Display.Height);

    public void Init()
    {
        playerTrans = GameManager.instance.playerActor?.Object;
        mainVc.Object.EulerAngles = dieVc.Object.EulerAngles = new Vector3(cameraAngle, 0, 0);
        FollowPlayer();
        RefreshScreenRect();
        camera.Refresh();
    }

    /// <summary>A new shake replaces the strength of one that is running, and never shortens it.</summary>
    public void ShakeScreen(float strong, float rate, float time) =>
        (mainVc.NoiseAmplitude, mainVc.NoiseFrequency, shakeTimer) = (strong, rate, MathF.Max(shakeTimer, time));

    public void CloseIn(Vector3 target, float blendSeconds)
    {
        camera.DefaultBlend = new CameraBlend(Ease.OutQuad, blendSeconds);
        dieVc.Position = target + CloseUpOffset;
        dieVc.Object.SetActive(true);
    }

    /// <summary>How many times larger a thing at this place shows now than in the usual view; more than 1 in the close view.</summary>
    public float Magnification(Vector3 at)
    {
        float usual = HalfHeightOfView(at, mainVc.Object, mainVc.FieldOfView, ref usualEye);
        float now = HalfHeightOfView(at, camera.Object, camera.FieldOfView, ref eyeNow);
        return usual / MathF.Max(now, 0.001f);
    }

    /// <summary>Whether a place is in view, or no more than about <paramref name="size"/> outside it.</summary>
    public bool IsInCamera(Vector3 position, float size)
    {
        var pixel = camera.WorldToScreen(position);
        if (size == 0) return screenRect.Contains(pixel);
        var inward = new Vector3(pixel.X > screenRect.Center.X ? -size : size, 0, pixel.Y > screenRect.Center.Y ? -size : size);
        return screenRect.Contains(camera.WorldToScreen(position + inward));
    }

    public void RefreshEfxSetting() => camera.Vignette = GameManager.instance.settingData.openScreenEffect ? volume : 0;

    public void RefreshScreenRect()
    {
        screenRect = new Rect(Vector2.Zero, ScreenSize);
        mainVc.FieldOfView = screenRect.Width < 2 * screenRect.Height ? 70 : 61;
    }

    protected override void OnFrame()
    {
        if (shakeTimer > 0 && (shakeTimer -= Time.UnscaledDelta) <= 0) ShakeScreen(0, 0, 0);
    }

    // The fitting of narrow screens sets every camera's field of view, so this one is put back in each frame.
    protected override void OnLateFrame()
    {
        RefreshScreenRect();
        FollowPlayer();
    }

    // Every damage number asks in every frame, and the eyes seldom turn or zoom: their direction and the tangent are kept.
    private static float HalfHeightOfView(Vector3 at, SceneObject eye, float fieldOfView, ref Eye kept)
    {
        var rotation = eye.Rotation;
        if (rotation != kept.Rotation || fieldOfView != kept.FieldOfView)
            kept = new Eye(rotation, fieldOfView, eye.Forward, MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));
        return Vector3.Dot(at - eye.Position, kept.Forward) * kept.Tangent;
    }

    private void FollowPlayer() => mainVc.Position = (playerTrans?.Position ?? Vector3.Zero) - toPlayerPosition;

    private readonly record struct Eye(Quaternion Rotation, float FieldOfView, Vector3 Forward, float Tangent);
}
