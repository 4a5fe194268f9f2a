/*
 * Keeps a dragon in place for Tool.Duration seconds, with timer as its age. Each frame OnFrame
 * updates the bar, checks for the end, then picks a target, aims, and calls AttackWait when
 * petAttackRate has passed. The shots take their damage message from the dragon and their speed,
 * size and pass count from the tool. Once DestroyThis has run, frames only update the bar until
 * the object is recycled.
 */
namespace Quellmarsh.Game;

/// <summary>One dragon. Its head follows the nearest enemy, and a bar shows how long it will stay.</summary>
public sealed class ToolObject_DragonBullet : Companion<ToolObject_Dragon>
{
    private const float SearchRadius = 5;
    private const float FarthestHeadTurn = 80;
    private const float FanStep = 10;

    public Animator headAnim = null!;
    public SceneObject hpBar = null!;
    public SceneObject headTrans = null!;
    public SceneObject bulletCreatPoint = null!;
    public Template<BulletBehavior> bulletPrefab;
    public AudioObject creatAudio = new();

    private float timer;
    private float lastAttackTime;
    private bool isDestroying;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        anim.Play("show", 0);
        headAnim.Play("idle", 0);
        (targetActor, timer, isDestroying) = (null, 0, false);
        creatAudio.Play();
    }

    /// <summary>Fires a fan of projectiles at the target. The middle one homes in.</summary>
    public void AttackWait()
    {
        lastAttackTime = Time.Now;
        headAnim.Play("Attack", 0);
        Tool.attackAudio.Play();
        for (int i = 0; i < Tool.dragonBulletCount; i++)
        {
            var shot = GameManager.instance.poolManager.GetObjectWithCompont(bulletPrefab, null);
            shot.attackObject.hitMessage = attackObject.hitMessage;
            (shot.prefab, shot.actorGroup, shot.target) = (bulletPrefab, ActorGroup.Player, i == 0 ? targetActor : null);
            (shot.speed, shot.passCount) = (Tool.SpeedFactor, Tool.PassLimit);
            (shot.Position, shot.Object.LocalScale) = (bulletCreatPoint.Position, new Vector3(Tool.SizeFactor));
            shot.Object.Right = (targetActor!.Position - shot.Position).Flat();
            // Integer division pairs the shots around the middle: i = 0, 1, 2, 3, 4 turns by 0,
            // -10, 10, -20, 20 degrees. An even count leaves one more shot on the negative side.
            shot.Object.Rotate((i + 1) / 2 * (i % 2 == 1 ? -FanStep : FanStep), Space.Up);
            shot.onAttackSuccessEvent += HitListener;
            shot.Init();
        }
    }

    public void DestroyThis()
    {
        // OnFrame comes here in every frame after the end, so without the flag the animation and
        // the recycling would start over each time.
        if (isDestroying) return;
        isDestroying = true;
        anim.Play("Die");
        RecycleBullet(0.5f);
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        // At 2 of 8 seconds the bar is 0.75 long. The last step can carry timer past Duration,
        // hence the floor at 0.
        hpBar.LocalScale = hpBar.LocalScale with { X = MathF.Max(0, 1 - timer / Tool.Duration) };
        if (isDestroying || timer > Tool.Duration || !Tool.Exists())
        {
            DestroyThis();
            return;
        }
        timer += Time.Delta;

        // The radius matters only when choosing: a target that walks out of it is kept while it
        // stays targetable.
        if (targetActor is not { IsTargetable: true })
            targetActor = EnemySearch.Nearest<EnemyActor>(Footprint.Circle(Position, SearchRadius), Position, AttackObject.MostTargets);
        // Without a target the head turns back to rest; at 60 frames a second or fewer the share
        // is 1 and it gets there in one frame.
        if (targetActor is null)
            headTrans.LocalRotation = Quaternion.Lerp(headTrans.LocalRotation, Quaternion.Identity, MathF.Min(Time.Delta * 60, 1));
        else
        {
            AimAt(targetActor.Position);
            if (Time.Now - lastAttackTime > Tool.petAttackRate) AttackWait();
        }
        if (Tool.dragonTouchAttack) attackObject.Attack();
    }

    private void AimAt(Vector3 prey)
    {
        FaceAlong(prey - Position);
        var toPrey = (prey - headTrans.Position).Flat().Normalized();
        // Prey right at the head has no direction and counts as straight ahead. The clamp keeps a
        // rounding error from making Acos return NaN.
        float cosine = toPrey == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(toPrey, rendererObjectParent.Right), -1, 1);
        float angle = MathF.Min(float.RadiansToDegrees(MathF.Acos(cosine)), FarthestHeadTurn);
        // Acos gives no sign, so Z supplies it: prey 60 degrees off on the lower Z side gives -60,
        // and 90 degrees would be cut to 80.
        headTrans.LocalRotation = Space.Euler(0, 0, prey.Z < Position.Z ? -angle : angle);
    }
}
