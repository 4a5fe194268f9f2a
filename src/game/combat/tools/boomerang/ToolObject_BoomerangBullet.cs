namespace Quellmarsh.Game;

/// <summary>A boomerang that homes in on one enemy after another, and hangs for a moment at each hit.</summary>
public sealed class ToolObject_BoomerangBullet : ToolBullet<ToolObject_Boomerang>
{
    private const float BounceRange = 5;
    private const float HangSeconds = 0.15f;

    public TrailRenderer trailRenderer = null!;

    private ActorBase? targetActor;
    private float flySpeedRuntime;
    private float nextTargetWaitTimer;
    private int attackNumber;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        (flySpeedRuntime, nextTargetWaitTimer, attackNumber) = (tool.SpeedFactor, 0, 0);
        trailRenderer.Clear();
    }

    public void SetTarget(ActorBase? target) => targetActor = target;

    public override void OnAttack(HitCallBack cb)
    {
        base.OnAttack(cb);
        if (!cb.success)
        {
            // Another weapon was there first, and it will try again.
            attackObject.beHitActors.Remove(cb.beHitActor);
            return;
        }

        attackNumber += Tool.boomerangKillAddPass && cb.isKill ? -1 : 1;
        attackAudio.Play();
        if (attackNumber < Tool.PassLimit) Bounce();
        else DestroyBullet();
    }

    public void DestroyBullet() => RecycleBullet();

    protected override void OnFrame()
    {
        if (nextTargetWaitTimer > 0)
        {
            nextTargetWaitTimer -= Time.Delta;
            return;
        }

        if (targetActor is { IsTargetable: true }) Object.Right = (targetActor.Position - Position).Flat();
        else targetActor = null;

        attackObject.AttackEachFrame();
        if (IsInView()) Position += Object.Right * flySpeedRuntime * Time.Delta;
        else DestroyBullet();
    }

    private void Bounce()
    {
        var spared = attackObject.beHitActors;
        var reach = Footprint.Circle(Position, BounceRange);
        targetActor = EnemySearch.Nearest<ActorBase>(reach, Position, except: spared) ?? targetActor;
        nextTargetWaitTimer = HangSeconds;

        // With nobody new in reach it keeps its target, and would hover there for good if it could not hit it again.
        if (targetActor is not null) spared.Remove(targetActor);
    }
}
