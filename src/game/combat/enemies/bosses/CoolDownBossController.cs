namespace Quellmarsh.Game;

/// <summary>A boss that chases until its skill is ready and it is in view, and then works through that skill frame by frame.</summary>
public abstract class CoolDownBossController : SpecialEnemyControllerBase
{
    public float skillCd;
    public float firstAttackTime;
    public AudioObject readyAudio = new(), attackAudio = new();

    protected float skillTimer;

    private float initTime;
    private float lastSkillTime;

    public bool isSkilling { get; private set; }

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        (initTime, lastSkillTime) = (Time.Now, float.NegativeInfinity);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!isSkilling && Time.Now - lastSkillTime > skillCd && Time.Now - initTime > firstAttackTime && IsInScreen(0))
        {
            (isSkilling, skillTimer) = (true, 0);
            readyAudio.Play();
            BeginSkill();
        }
        if (!isSkilling)
        {
            FollowPlayerLikeNormalEnemy();
            return;
        }
        StepSkill();
        skillTimer += Time.Delta;
    }

    protected abstract void BeginSkill();

    protected abstract void StepSkill();

    protected void EndSkill()
    {
        lastSkillTime = Time.Now;
        Disarm();
    }

    /// <summary>Takes away all that the skill shows and does.</summary>
    protected virtual void Disarm()
    {
        isSkilling = false;
        readyAudio.Stop();
        attackAudio.Stop();
    }

    protected override void DropSkill()
    {
        base.DropSkill();
        Disarm();
    }
}
