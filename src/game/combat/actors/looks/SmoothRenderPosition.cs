namespace Quellmarsh.Game;

/// <summary>Lets the picture of a body run ahead of it between two physics steps, so that it moves in every frame.</summary>
public sealed class SmoothRenderPosition : Behaviour
{
    public Body rig = null!;

    private Vector3 orgLocalPosition;

    protected override void OnCreate() => orgLocalPosition = Object.LocalPosition;

    protected override void OnEnable() => Object.LocalPosition = orgLocalPosition;

    // A step seldom ends exactly with a frame. Going by the time since the step keeps the stride even when their rates differ.
    protected override void OnFrame() =>
        Object.LocalPosition = orgLocalPosition + rig.Velocity * (Time.SinceFixedStep / rig.Object.LocalScale.X);
}
