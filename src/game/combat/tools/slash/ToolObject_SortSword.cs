namespace Quellmarsh.Game;

/// <summary>Slashes the way that the player is going, which a mark on the ground shows.</summary>
public sealed class ToolObject_SortSword() : VolleyWeapon(spacing: 0.12f, recounts: true)
{
    private const float AimRate = 15;

    private static readonly Vector3 SlashOrigin = new(0, 0, 0.5f);

    public Template<ToolObject_SortSwordBullet> bulletPrefab;

    /// <summary>The mark. It leaves the tool, which turns over with the role's picture, and shows only in a round.</summary>
    public SceneObject dirPreview = null!;

    /// <summary>A slash that kills is followed by one more.</summary>
    public bool sortSwordMoreAttackOnKill;

    /// <summary>Damage added for each step of the streak.</summary>
    public float coroutineAttackAddDamage;

    /// <summary>The streak: slashes in a row that have hit. A miss ends it, and so does an upgrade.</summary>
    public int currentCoroutineCount;

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        dirPreview.SetParent(null);
        dirPreview.Right = PlayerHeading;
        playerActor.OnValueChangeEvent += RefreshPreviewSize;
        onRefreshValueEvent += RefreshPreviewSize;
        RefreshPreviewSize();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var goal = Space.RightToward(PlayerHeading);
        dirPreview.SetActive(!playerActor.isDie);
        dirPreview.Position = Position;
        dirPreview.Rotation = Quaternion.Slerp(dirPreview.Rotation, goal, MathF.Min(1, Time.Delta * AimRate));
    }

    public override void OnRemove()
    {
        dirPreview.Destroy();
        playerActor.OnValueChangeEvent -= RefreshPreviewSize;
        onRefreshValueEvent -= RefreshPreviewSize;
    }

    public void RefreshPreviewSize() => dirPreview.LocalScale = new Vector3(SizeFactor);

    public void DoAttack(Vector3 right)
    {
        var slash = TakeBullet(bulletPrefab);
        slash.Object.Right = right;
        slash.Object.SetParent(playerActor.Object);
        slash.Object.LocalPosition = SlashOrigin;
        slash.Init(this);
        slash.Attack();
    }

    /// <summary>Hears what came of one slash.</summary>
    public void AttackCallBack(List<HitCallBack> hits, Vector3 right)
    {
        if (sortSwordMoreAttackOnKill && hits.Exists(static hit => hit.isKill)) DoAttack(right);
        if (coroutineAttackAddDamage == 0) return;
        currentCoroutineCount = hits.Exists(static hit => hit.success) ? currentCoroutineCount + 1 : 0;
    }

    protected override void Fire(int number) => DoAttack(dirPreview.Right);

    // A role that is destroyed takes its tools along without removing them.
    protected override void OnDestroy()
    {
        if (dirPreview.Exists()) dirPreview.Destroy();
    }
}
