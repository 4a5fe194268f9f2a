/*
 * Chases the player until the timer passes attackRate with the boss in view, then hands over to
 * the Seed sequence. While skilling is set, OnUpdate only holds the boss still and the timer
 * waits. Seed claims invincibility for this controller and gives it back at its end; when death or
 * a new life cuts it short, DropSkill does that instead.
 */
namespace Quellmarsh.Game;

/// <summary>The seeding tree: it takes root, cannot be hurt, and grows a seedling on each of the spots around it.</summary>
public sealed class EnemyBossController_BossCanZiShu : SpecialEnemyControllerBase
{
    private const string Shaking = "Creat", Growing = "创建树种", Bare = "树种idle";
    private const string Seedling = "产子树树种";

    /// <summary>
    /// Needs at least one entry, as Seed times the growth on all the spots by the clip of the
    /// first.
    /// </summary>
    public Animator[] creatPoints = [];

    /// <summary>The first seeding comes this much later than the rate alone would have it.</summary>
    public float startAttackTime;

    public float attackRate;
    public AudioObject attackAudio = new();

    private float timer;
    private bool skilling;

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        // With a startAttackTime of 3 and an attackRate of 10, the timer climbs from -3 and passes
        // 10 after 13 seconds.
        timer = -startAttackTime;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (skilling) StandStill();
        else if ((timer += deltaTime) > attackRate && IsInScreen(0))
        {
            timer = 0;
            Run(Seed());
        }
        else FollowPlayerLikeNormalEnemy();
    }

    protected override void DropSkill()
    {
        base.DropSkill();
        skilling = false;
        foreach (var spot in creatPoints) spot.Play(Bare);
    }

    private IEnumerator<Wait?> Seed()
    {
        skilling = true;
        actorBase.invincibleMultiBool.Add(this);
        attackAudio.Play();
        Looks.SetAnimState(Shaking);
        yield return Wait.Seconds(Expand.GetClipLength(Looks.animator, Shaking));

        foreach (var spot in creatPoints) spot.Play(Growing);
        yield return Wait.Seconds(Expand.GetClipLength(creatPoints[0], Growing));

        // Each callback holds its own spot, which stays grown until its seedling arrives.
        foreach (var spot in creatPoints)
            GameManager.instance.sceneEnemyManager.CreatEnemy(Seedling, 999, seedling =>
            {
                spot.Play(Bare);
                seedling.Position = spot.Position.Flat();
            });
        skilling = false;
        actorBase.invincibleMultiBool.Remove(this);
        Looks.SetAnimState(ActorRenderer.AnimState.Run);
    }
}
