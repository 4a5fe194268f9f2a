/*
 * Swings the flail by turning its object at the tool's position while the head sits out along the
 * chain. OnFrame hits first, then runs Orbit until a full turn is done; after that the flail
 * fades, or Fly carries it on until it leaves the view. It goes on moving and hitting during the
 * fade.
 */
namespace Quellmarsh.Game;

/// <summary>A flail. Its object turns on the player, and its volume is the head at the end of the chain.</summary>
public sealed class ToolObject_BolaBullet : ToolBullet<ToolObject_Bola>
{
    private const float DegreesPerSpeed = 50;
    private const float FullTurn = 360, UnwindAngle = FullTurn / 5;
    private const float ChainLength = 1.5f;
    private const float ThrowFactor = 2;
    private const float FadeSeconds = 0.2f;

    public TrailRenderer trailRenderer = null!;
    public SpriteRenderer render = null!;

    private float flySpeedRuntime;
    private float totleRotateAngle;
    private float fadeTimer;
    private bool isThrowing;
    private bool isDestroying;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        // Degrees a second: a SpeedFactor of 2 gives 100, so a turn takes 3.6 seconds.
        flySpeedRuntime = tool.SpeedFactor * DegreesPerSpeed;
        (totleRotateAngle, fadeTimer, isThrowing, isDestroying) = (0, 0, false, false);
        trailRenderer.Clear();
        // Both read the counters just reset: the head starts at the hub with no size, and the
        // alpha returns to 1 after an earlier fade.
        Unwind();
        Fade();
        attackAudio.Play();
    }

    public void DestroyBullet()
    {
        // Orbit and Fly ask again in each frame of the fade, and the tool may ask too; only the
        // first call counts.
        if (isDestroying) return;
        isDestroying = true;
        RecycleBullet(FadeSeconds);
    }

    protected override void OnFrame()
    {
        attackObject.AttackEachFrame();
        if (isThrowing) Fly();
        else Orbit();

        if (!isDestroying) return;
        fadeTimer += Time.Delta;
        Fade();
    }

    private void Orbit()
    {
        float turn = flySpeedRuntime * Time.Delta;
        // Taken anew each frame so that the swing stays centred on a moving player.
        Position = Tool.Position;
        Object.Rotate(turn, Space.Up);
        totleRotateAngle += turn;
        Unwind();

        if (totleRotateAngle <= FullTurn) return;
        if (Tool.bolaNotDestroyButThrow) isThrowing = true;
        else DestroyBullet();
    }

    // Backward is the way in which the head was swinging.
    private void Fly()
    {
        Position -= Object.Forward * Tool.SpeedFactor * ThrowFactor * Time.Delta;
        if (!IsInView()) DestroyBullet();
    }

    private void Unwind()
    {
        // The chain is fully out after 72 degrees. At 36 the eased share is 0.75, so the head has
        // three quarters of its size and sits 1.125 out.
        float share = Ease.OutQuad.At(MathF.Min(totleRotateAngle / UnwindAngle, 1));
        attackObject.Object.LocalScale = new Vector3(share);
        attackObject.Object.LocalPosition = Space.Right * ChainLength * share;
    }

    private void Fade() => render.Alpha = trailRenderer.Alpha = 1 - Ease.OutQuad.At(MathF.Min(fadeTimer / FadeSeconds, 1));
}
