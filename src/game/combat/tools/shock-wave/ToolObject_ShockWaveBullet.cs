/*
 * Init resets the distance, speed and opacity, because a recycled wave may be used again. OnFrame
 * then moves it along its own right until the range is spent or it is well out of view.
 */
namespace Quellmarsh.Game;

/// <summary>A wave that rolls straight on until its range is spent. Its volume attacks by itself.</summary>
public sealed class ToolObject_ShockWaveBullet : ToolBullet<ToolObject_ShockWave>
{
    private const float FadeDistance = 0.6f;

    public SpriteRenderer render = null!;

    /// <summary>
    /// Fixed at Init, while the range is read from the tool in each frame.
    /// </summary>
    private float flySpeedRuntime;
    private float moveDistance;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        (moveDistance, flySpeedRuntime, render.Alpha) = (0, tool.SpeedFactor, 1);
        attackAudio.Play();
    }

    public void DestroyBullet() => RecycleBullet();

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        float step = flySpeedRuntime * Time.Delta;
        moveDistance += step;
        float remaining = Tool.shockWaveAttackDistance - moveDistance;
        if (remaining < 0 || !IsInView(margin: 3))
        {
            DestroyBullet();
            return;
        }
        Position += Object.Right * step;
        // Opaque until 0.6 remains, then fading evenly: 0.3 left gives 0.5.
        render.Alpha = MathF.Min(1, remaining / FadeDistance);
    }
}
