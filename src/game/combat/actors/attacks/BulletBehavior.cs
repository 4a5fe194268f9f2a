namespace Quellmarsh.Game;

/// <summary>A pooled projectile that flies along its right axis until it is spent or out of view.</summary>
public sealed class BulletBehavior : Behaviour
{
    private const float DieSeconds = 0.5f;

    public ActorGroup actorGroup;
    public AttackObject attackObject = null!;
    public Animator? anim;

    /// <summary>How many deliveries spend it.</summary>
    public int passCount = 1;

    public float speed;

    /// <summary>The actor that it homes in on, if any.</summary>
    public ActorBase? target;

    public Template<BulletBehavior> prefab;

    private VoidHitCallBackFunction? onVolumeHit;
    private int currentPass;
    private bool isDie;

    public event VoidHitCallBackFunction? onAttackSuccessEvent;

    /// <summary>Sends it off, once the firing code has placed, aimed and armed it.</summary>
    public void Init()
    {
        (currentPass, isDie) = (0, false);

        // Also forgets whom its last flight hit, who would otherwise be proof against it.
        attackObject.ResetMessage();
        attackObject.onAttackSuccessEvent += onVolumeHit ??= OnAttackSuccess;
        attackObject.actorGroup = actorGroup;
        Object.SetActive(true);
        anim?.Play("Idle");
    }

    public void OnAttackSuccess(HitCallBack outcome)
    {
        onAttackSuccessEvent?.Invoke(outcome);
        if (++currentPass >= passCount) DestroyBullet();
    }

    public void DestroyBullet()
    {
        (onAttackSuccessEvent, target, isDie) = (null, null, true);
        var pools = GameManager.instance.poolManager;
        if (anim is null) pools.RecycleCompont(prefab, this);
        else
        {
            anim.Play("Die");
            pools.RecycleCompont(prefab, this, DieSeconds);
        }
    }

    protected override void OnFrame()
    {
        if (isDie) return;
        if (target is { IsTargetable: true }) Object.Right = (target.Position - Position).Flat();
        else target = null;

        attackObject.AttackEachFrame();
        if (!GameManager.instance.cameraController.IsInCamera(Position, 1)) DestroyBullet();
        if (!isDie) Position += Object.Right * speed * Time.Delta;
    }
}
