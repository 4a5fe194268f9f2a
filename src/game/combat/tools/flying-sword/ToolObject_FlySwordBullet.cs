/*
 * Takes one sword through a launch of 0.3 s, a hover until 0.5 s and a dash, then, if the tool
 * asks for it, a flight home. ToolObject_FlySword places it, sets targetLastPos and calls
 * SetTarget before Init, which resets what a pooled sword still carries from its last use. OnFrame
 * picks the phase by timer; the phases only set heading and velocity, and the step and the strike
 * come last. Enough hits, or leaving the view, end the flight through DestroyBulletOrFlyBack.
 */
namespace Quellmarsh.Game;

/// <summary>A sword that is launched, hovers while it turns to its prey, and dashes straight through it.</summary>
public sealed class ToolObject_FlySwordBullet : ToolBullet<ToolObject_FlySword>
{
    private const float HoverAt = 0.3f, DashAt = 0.5f;
    private const float LaunchTurnRate = 2, HoverTurnRate = 4;
    private const float DashFactor = 2;

    public TrailRenderer trailRenderer = null!;

    /// <summary>Where it dashes: the place where its target was last seen.</summary>
    public Vector3 targetLastPos;

    private ActorBase? targetActor;
    private Vector3 velocity;
    private float flySpeedRuntime;
    private float timer;
    private int attackNumber;
    private bool isSetFinalSpeed;
    private bool flyBack;

    public void SetTarget(ActorBase? enemy, Vector3 readyPoint)
    {
        targetActor = enemy;
        // The heading is measured from Position, so the sword must already stand at its launch
        // point.
        Object.Right = readyPoint - Position;
    }

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        (flySpeedRuntime, timer, attackNumber, isSetFinalSpeed, flyBack) = (tool.SpeedFactor, 0, 0, false, false);
        trailRenderer.Enabled = false;
        if (!Tool.readyAudio.isPlaying) Tool.readyAudio.Play();
    }

    public override void OnAttack(HitCallBack cb)
    {
        base.OnAttack(cb);
        if (cb.beHitActor == targetActor) targetActor = null;
        if (++attackNumber >= Tool.PassLimit) DestroyBulletOrFlyBack();
    }

    public void DestroyBulletOrFlyBack()
    {
        if (Tool.swordBackFly) flyBack = true;
        else RecycleBullet();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        timer += Time.Delta;
        // A target once lost is not taken up again; the sword goes for the last place stored here.
        if (targetActor is { IsTargetable: true }) targetLastPos = targetActor.Position;
        else targetActor = null;

        if (timer < DashAt) GetReady();
        else if (!isSetFinalSpeed) Dash();
        // A hovering sword has no velocity to take a direction from, so its hits keep the
        // direction of the launch.
        if (velocity != Vector3.Zero) attackObject.hitMessage.dir = velocity.Normalized();

        if (!IsInView()) DestroyBulletOrFlyBack();
        // Comes after the phases so that its velocity replaces theirs.
        if (flyBack) HeadHome();
        // The sword may have been recycled just above, and must then neither move nor strike.
        if (!IsLive) return;
        Position += velocity * Time.Delta;
        attackObject.Attack();
    }

    private void GetReady()
    {
        bool launching = timer < HoverAt;
        velocity = launching ? Object.Right * flySpeedRuntime : Vector3.Zero;
        TurnToward(targetLastPos, launching ? LaunchTurnRate : HoverTurnRate);
    }

    private void Dash()
    {
        isSetFinalSpeed = trailRenderer.Enabled = true;
        if (!Tool.attackAudio.isPlaying) Tool.attackAudio.Play();
        Object.Right = (targetLastPos - Position).Flat();
        velocity = Object.Right * flySpeedRuntime * DashFactor;
    }

    private void HeadHome()
    {
        var home = Tool.playerActor.Position;
        float squared = Vector3.DistanceSquared(home, Position);
        if (squared < 1)
        {
            RecycleBullet();
            return;
        }

        // It turns the more sharply the nearer it comes, so that it does not sail past.
        TurnToward(home, MathF.Max(10 / squared, 2));
        velocity = Object.Right * flySpeedRuntime * DashFactor;
    }

    /// <summary>
    /// Blends by rate times frame time: rate 4 over 0.02 s turns 8% of the way. The cap of 1 stops
    /// a long frame from swinging past the goal.
    /// </summary>
    private void TurnToward(Vector3 place, float rate) =>
        Object.Right = Vector3.Lerp(Object.Right, (place - Position).Flat(), MathF.Min(rate * Time.Delta, 1));
}
