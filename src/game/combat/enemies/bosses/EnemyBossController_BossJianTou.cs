/*
 * Warns for 0.7 seconds and then rushes in a straight line, all within StepSkill, where the
 * rushing flag picks the stage. Warn keeps updating attackDir until AimEnd, and Rush uses the last
 * value. Launch restarts skillTimer, so the rush is timed from its own beginning. Disarm undoes
 * both stages, whichever of them was under way.
 */
namespace Quellmarsh.Game;

/// <summary>The charger: it takes aim along a marked strip and then rushes down it, proof against everything.</summary>
public sealed class EnemyBossController_BossJianTou : CoolDownBossController
{
    /// <summary>When each stage of the warning ends, in seconds from its start.</summary>
    private const float ShowEnd = 0.3f, AimEnd = 0.6f, WarningEnd = 0.7f;

    /// <summary>Out of view, a rush is given up after so many seconds.</summary>
    private const float UnseenRushSeconds = 1;

    public BossSkillRangeTip skillRangeTip = null!;
    public float rushDistance;
    /// <summary>
    /// Must be above zero, since Rush divides the distance by it to know how long to run.
    /// </summary>
    public float rushSpeed;

    private Vector3 attackDir;
    private bool rushing;

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        skillRangeTip.Init(actor);
        skillRangeTip.SetRange(1, rushDistance);
    }

    protected override void BeginSkill() => Looks.SetAnimState("AttackReady");

    protected override void StepSkill()
    {
        if (rushing) Rush();
        else if (skillTimer < WarningEnd) Warn();
        else Launch();
    }

    protected override void Disarm()
    {
        base.Disarm();
        rushing = false;
        // A rush that runs its course ends through EndSkill and not DropSkill, so the claim has to
        // be given up here as well.
        actorBase.invincibleMultiBool.Remove(this);
        skillRangeTip.SetAnimState(BossSkillRangeTip.AnimState.Hide);
    }

    private void Warn()
    {
        StandStill();
        skillRangeTip.SetAnimState(skillTimer switch
        {
            < ShowEnd => BossSkillRangeTip.AnimState.Show,
            < AimEnd => BossSkillRangeTip.AnimState.Ready,
            _ => BossSkillRangeTip.AnimState.Attack,
        });
        // The last 0.1 second keeps the old aim, so the strip shows the line that the rush will
        // take.
        if (skillTimer >= AimEnd) return;
        attackDir = ToPlayer.Normalized();
        skillRangeTip.SetDir(attackDir);
        Looks.FaceAlong(attackDir);
    }

    private void Launch()
    {
        (rushing, skillTimer) = (true, 0);
        actorBase.invincibleMultiBool.Add(this);
        actorBase.RemoveBuffs();
        Looks.SetAnimState("Attack2");
        skillRangeTip.SetAnimState(BossSkillRangeTip.AnimState.Hide);
        readyAudio.Stop();
        attackAudio.Play();
        // Moves in this same frame, rather than standing still until the next step.
        Rush();
    }

    private void Rush()
    {
        // A distance of 12 at a speed of 8 takes 1.5 seconds in view, but out of view the rush
        // stops once 1 second has passed.
        if (skillTimer < rushDistance / rushSpeed && (skillTimer < UnseenRushSeconds || IsInScreen(0)))
        {
            Mover.SetVelocity(attackDir * rushSpeed);
            return;
        }
        StandStill();
        Looks.SetAnimState(ActorRenderer.AnimState.Run);
        EndSkill();
    }
}
