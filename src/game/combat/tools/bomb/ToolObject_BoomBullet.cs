/*
 * Counts a fuse down from Tool.boomWaitTime in OnFrame and calls Boom once when it has run out.
 * SetExploded swaps the waiting picture for the blast and sets isBoom, which stops OnFrame until
 * Init clears it. With Tool.boomMove the bomb also chases a target, and a spent fuse then waits
 * for a target or for prey in reach.
 */
namespace Quellmarsh.Game;

/// <summary>A bomb that throbs ever faster, and hurts everything around it once when its fuse ends.</summary>
public sealed class ToolObject_BoomBullet : ToolBullet<ToolObject_Boom>
{
    private const int NearSearch = 5, FarSearch = 20;
    private const float Acceleration = 3;
    private const float BlastSeconds = 0.666f;

    public Animator waitAnim = null!, boomAnim = null!;
    public AudioObject creatAudio = new();

    private EnemyActor? targetEnemy;
    private float followSpeed;
    private float timer;
    private bool isBoom;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        (timer, targetEnemy, followSpeed) = (Tool.boomWaitTime, null, 0);
        SetExploded(false);
        waitAnim.Play("等待1");
        creatAudio.Play();
    }

    public bool DontHaveTarget() => targetEnemy is not { IsTargetable: true };

    public void FindTarget(int distance) =>
        targetEnemy = EnemySearch.Nearest<EnemyActor>(Footprint.Circle(Position, distance), Position);

    public void FollowEnemy()
    {
        // The wide search runs only when the near one finds nobody. A target is kept while it
        // stays targetable, however far it goes.
        if (DontHaveTarget()) FindTarget(NearSearch);
        if (DontHaveTarget()) FindTarget(FarSearch);
        if (DontHaveTarget()) return;
        // Speed builds up over the whole chase, 6 units a second after two seconds, and a change
        // of target does not reset it.
        followSpeed += Acceleration * Time.Delta;
        Position += (targetEnemy!.Position - Position).Flat().Normalized() * followSpeed * Time.Delta;
    }

    public void Boom()
    {
        SetExploded(true);
        boomAnim.Play("爆炸");
        DestroyBullet();
        attackAudio.Play();
        attackObject.Attack();
    }

    public void DestroyBullet() => RecycleBullet(BlastSeconds);

    protected override void OnFrame()
    {
        if (isBoom || Time.Delta == 0) return;
        if (Tool.boomMove) FollowEnemy();

        timer -= Time.Delta;
        if (timer < 0.3f * Tool.boomWaitTime) waitAnim.Play("等待3");
        else if (timer < 0.6f * Tool.boomWaitTime) waitAnim.Play("等待2");

        // The timer may run far below zero while nobody is there, so the bomb goes off in the
        // first frame that offers a target. The reach query comes last because it is needed only
        // without one.
        if (timer <= 0 && (!Tool.boomMove || !DontHaveTarget() || HasPreyInReach())) Boom();
    }

    private void SetExploded(bool exploded)
    {
        isBoom = exploded;
        waitAnim.Object.SetActive(!exploded);
        boomAnim.Object.SetActive(exploded);
    }

    private bool HasPreyInReach()
    {
        // The array is borrowed and must go back before returning. Only the first entries, as many
        // as GetRangeEnemy reports, belong to this query.
        var scratch = GameManager.instance.poolManagerForClassList;
        var found = scratch.Get_Collider(AttackObject.MostTargets);
        bool any = false;
        foreach (var body in found.AsSpan(0, attackObject.GetRangeEnemy(found))) any |= body.Object.Tag != "Player";
        scratch.Recycle_Collider(found);
        return any;
    }
}
