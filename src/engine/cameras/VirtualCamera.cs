namespace Quellmarsh.Engine;

/// <summary>A place to look from. The camera follows the live one of highest priority, and of those the last enabled.</summary>
public sealed class VirtualCamera : Behaviour
{
    private const float DegreesPerAmplitude = 0.22f;
    private const float RadiansPerCycle = 17;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 61;

    public int Priority { get; set; }
    public float NoiseAmplitude { get; set; }
    public float NoiseFrequency { get; set; }

    internal CameraPose Pose => new(Position, Object.Rotation, FieldOfView);

    // Sines of unrelated rates look like noise and draw nothing from a random stream.
    internal Quaternion Shake
    {
        get
        {
            float phase = Time.Unscaled * NoiseFrequency * RadiansPerCycle;
            var wave = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f + 1), MathF.Sin(phase * 0.73f + 2) / 2);
            return Space.Euler(wave * NoiseAmplitude * DegreesPerAmplitude);
        }
    }

    protected override void OnEnable() => Stage.VirtualCameras.Add(this);

    protected override void OnDisable() => Stage.VirtualCameras.Remove(this);
}

internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraPose Toward(CameraPose goal, float t) => new(
        Vector3.Lerp(Position, goal.Position, t),
        Quaternion.Slerp(Rotation, goal.Rotation, t),
        float.Lerp(FieldOfView, goal.FieldOfView, t));
}
