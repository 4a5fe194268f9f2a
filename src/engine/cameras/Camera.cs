namespace Quellmarsh.Engine;

/// <summary>The eye that the world is drawn through. It blends between virtual cameras in real time.</summary>
public sealed class Camera : Behaviour
{
    private VirtualCamera? followed;
    private CameraPose pose = new(Vector3.Zero, Quaternion.Identity, 61);
    private CameraPose blendStart;
    private CameraBlend blend;
    private float blendTime;

    /// <summary>How the next change of virtual camera is made.</summary>
    public CameraBlend DefaultBlend { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The strength of the screen effect; 0 is off.</summary>
    public float Vignette { get; set; }

    public Matrix4x4 ToClipSpace { get; private set; } = Matrix4x4.Identity;

    /// <summary>Vertical, in degrees, as blended now.</summary>
    public float FieldOfView => pose.FieldOfView;

    internal Frustum Frustum => new(ToClipSpace);

    private Vector2 ScreenSize => new(Stage.Host.Display.Width, Stage.Host.Display.Height);

    /// <summary>Where a point shows, in pixels from the lower left corner. A point behind the camera lands far outside.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClipSpace);
        return (clip.AsVector2() / MathF.Max(clip.W, 0.001f) + Vector2.One) / 2 * ScreenSize;
    }

    /// <summary>The point of the ground that shows at a pixel.</summary>
    public Vector3 ScreenToGround(Vector2 pixel)
    {
        Matrix4x4.Invert(ToClipSpace, out var toWorld);
        var seen = Vector4.Transform(new Vector4(pixel / ScreenSize * 2 - Vector2.One, 0.99f, 1), toWorld);
        var ray = seen.AsVector3() / seen.W - Position;
        return (Position - ray * (Position.Y / ray.Y)) with { Y = 0 };
    }

    /// <summary>Catches up with its virtual camera now, without waiting for the end of the frame.</summary>
    public void Refresh() => Follow(0);

    protected override void OnEnable() => Stage.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Camera == this) Stage.Camera = null;
    }

    internal void Follow(float seconds)
    {
        VirtualCamera? best = null;
        foreach (var candidate in Stage.VirtualCameras)
            if (best is null || candidate.Priority >= best.Priority) best = candidate;
        if (best is null) return;

        if (best != followed)
            (blend, blendStart, blendTime, followed) = (followed is null ? default : DefaultBlend, pose, 0, best);
        blendTime += seconds;
        pose = blendTime < blend.Seconds ? blendStart.Toward(best.Pose, blend.Ease.At(blendTime / blend.Seconds)) : best.Pose;

        Object.Position = pose.Position;
        Object.Rotation = pose.Rotation * best.Shake;
        var view = Matrix4x4.CreateLookToLeftHanded(Position, Object.Forward, Object.Up);
        float angle = float.DegreesToRadians(Math.Clamp(pose.FieldOfView, 1, 170));
        ToClipSpace = view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, ScreenSize.X / ScreenSize.Y, 0.1f, 200);
    }
}

/// <summary>The default value is a cut.</summary>
public readonly record struct CameraBlend(Ease Ease, float Seconds);
