namespace Quellmarsh.Game;

/// <summary>A box or sphere that delivers its hit to every actor of the other side inside it, each time it attacks.</summary>
public sealed class AttackObject : Behaviour
{
    public const int MostTargets = 200;

    public HitMessage hitMessage;
    public BoxCollider? collider;

    /// <summary>The shape when there is no box.</summary>
    public SphereCollider? sphereCollider;

    /// <summary>It attacks by itself in every frame.</summary>
    public bool updateAttack;

    /// <summary>The owner's side, which is never hit.</summary>
    public ActorGroup actorGroup;

    public bool onlyAttackOneInFrame;
    public bool onlyAttackOnceOnEnemy;

    /// <summary>Skips the actors that the pass before delivered to.</summary>
    public bool attackAgainWhenLeave;

    /// <summary>How the knock-back is aimed. Of those that are set, the last one holds.</summary>
    public bool hitDirIsLocalDir, hitDirIsCenter2Actor, hitDirIsCenter2ActortoZ, hitDirIsVelocity;

    public Body? rigbody;
    public AttackObject? parentAttackObject;

    /// <summary>Every actor delivered to since the last reset.</summary>
    public readonly HashSet<ActorBase> beHitActors = [];

    private HashSet<ActorBase> lastFrameTouchActors = [];
    private HashSet<ActorBase> touchInThisFrame = [];
    private Vector3 centerPosition;

    /// <summary>Raised for every delivery, also a refused one.</summary>
    public event VoidHitCallBackFunction? onAttackSuccessEvent;

    public Collider Shape => (Collider?)collider ?? sphereCollider!;

    public void ResetMessage()
    {
        beHitActors.Clear();
        lastFrameTouchActors.Clear();
        onAttackSuccessEvent = null;
    }

    public void AttackCallBack(HitCallBack outcome) => onAttackSuccessEvent?.Invoke(outcome);

    public int GetRangeEnemy(Span<Collider> results)
    {
        centerPosition = Shape.WorldCenter;
        int actors = GameManager.instance.usefulAssets.actorLayer;
        return Stage.Physics.Overlap(Shape.Footprint, actors, results[..Math.Min(results.Length, MostTargets)]);
    }

    /// <summary>One pass. <paramref name="outcomes"/> is emptied and receives what came of each delivery.</summary>
    public void Attack(List<HitCallBack>? outcomes = null)
    {
        touchInThisFrame.Clear();
        outcomes?.Clear();
        var scratch = GameManager.instance.poolManagerForClassList;
        var found = scratch.Get_Collider(MostTargets);
        foreach (var body in found.AsSpan(0, GetRangeEnemy(found)))
        {
            if (body.Object.Find<ActorBase>() is not { } actor || !Strikes(actor)) continue;
            var outcome = actor.Hit(hitMessage with { dir = Aim(actor) });
            beHitActors.Add(actor);
            outcomes?.Add(outcome);
            AttackCallBack(outcome);
            if (onlyAttackOneInFrame) break;
            if (attackAgainWhenLeave) touchInThisFrame.Add(actor);
        }
        (lastFrameTouchActors, touchInThisFrame) = (touchInThisFrame, lastFrameTouchActors);
        scratch.Recycle_Collider(found);
    }

    /// <summary>
    /// The pass of a volume that attacks in every frame. Frames go on while time stands still, and a pause must not let it grind
    /// down whatever happens to be inside.
    /// </summary>
    public void AttackEachFrame()
    {
        if (Time.Delta > 0) Attack();
    }

    protected override void OnCreate()
    {
        collider ??= Object.Find<BoxCollider>();
        sphereCollider ??= Object.Find<SphereCollider>();
        Shape.IsTrigger = true;
    }

    protected override void OnFrame()
    {
        if (updateAttack) AttackEachFrame();
    }

    // An actor may have died since the query, through an earlier delivery of the same pass.
    private bool Strikes(ActorBase actor) =>
        actor.actorGroup != actorGroup && !actor.isDie
        && !(onlyAttackOnceOnEnemy && beHitActors.Contains(actor))
        && !(attackAgainWhenLeave && lastFrameTouchActors.Contains(actor));

    private Vector3 Aim(ActorBase actor)
    {
        if (hitDirIsVelocity) return rigbody!.Velocity.Flat().Normalized();
        var outward = (actor.Position - centerPosition).Flat();
        if (hitDirIsCenter2ActortoZ) return (Object.Forward * Vector3.Dot(outward, Object.Forward)).Normalized();
        if (hitDirIsCenter2Actor) return outward;
        return hitDirIsLocalDir ? Vector3.Transform(hitMessage.dir, Shape.Object.Rotation) : hitMessage.dir;
    }
}
