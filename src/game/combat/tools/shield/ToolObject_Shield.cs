namespace Quellmarsh.Game;

/// <summary>Bubbles around the player. Each takes one hit, and the bonuses hold while any is left.</summary>
public sealed class ToolObject_Shield : ToolObjectBase
{
    public Template<ToolObject_ShieldBullet> bulletObject;
    public AudioObject creatAudio = new(), destroyAudio = new();
    public int shieldCount = 1;

    /// <summary>Seconds by which a hit that gets through brings the next bubble nearer.</summary>
    public float shieldHitSubCountDown;

    /// <summary>A bubble bursts with damage when it breaks.</summary>
    public bool shieldBreakDamage;

    /// <summary>Multiplies the player's damage. The other bonuses are added, whatever their names say.</summary>
    public float haveShieldMultiDamage = 1;

    public float haveShieldmultiCountDown, haveShieldAddAttackRange, haveShieldAddattackCount, haveShieldAddhpAutoRecover;
    public float haveShieldAddcritRate, haveShieldmultiBeatBackSpeed, haveShieldGetItemRange;

    public readonly List<ToolObject_ShieldBullet> bullets = [];

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        RefreshState();
        playerActor.invincibleHitCallBack += OnHitInvincible;
        playerActor.OnHitEvent += OnHitNormal;
        onRefreshValueEvent += RefreshState;
        onRefreshValueEvent += RefreshUsing;
    }

    public override void UpLevel(int count)
    {
        base.UpLevel(count);
        RefreshState();
    }

    public override void Attack()
    {
        var bubble = TakeBullet(bulletObject);
        AddBullet(bubble);
        bubble.Init(this);
        RefreshState();
    }

    public void AddBullet(ToolObject_ShieldBullet bubble)
    {
        bullets.Add(bubble);
        RefreshUsing();
    }

    public void RemoveBullet(ToolObject_ShieldBullet bubble)
    {
        bullets.Remove(bubble);
        RefreshUsing();
    }

    /// <summary>A full shield stops its cool-down.</summary>
    public void RefreshUsing() => isUsing = bullets.Count >= shieldCount;

    public void RefreshState()
    {
        var player = playerActor;
        Grant(nameof(player.damage), haveShieldMultiDamage, ChangeValueTemporaryType.multipl);
        Grant(nameof(player.countDown), haveShieldmultiCountDown);
        Grant(nameof(player.attackRange), haveShieldAddAttackRange);
        Grant(nameof(player.attackCount), haveShieldAddattackCount);
        Grant(nameof(player.hpAutoRecover), haveShieldAddhpAutoRecover);
        Grant(nameof(player.critRate), haveShieldAddcritRate);
        Grant(nameof(player.beatBackSpeed), haveShieldmultiBeatBackSpeed);
        Grant(nameof(player.getItemRange), haveShieldGetItemRange);
        player.RefreshValue();
    }

    public void OnHitInvincible(HitCallBack hit)
    {
        if (bullets is [var oldest, ..]) oldest.OnHit(hit);
    }

    public void OnHitNormal(HitCallBack hit)
    {
        if (hit.success) timer += shieldHitSubCountDown;
        RefreshState();
    }

    public override void OnRemove()
    {
        playerActor.invincibleHitCallBack -= OnHitInvincible;
        playerActor.OnHitEvent -= OnHitNormal;
        onRefreshValueEvent -= RefreshState;
        onRefreshValueEvent -= RefreshUsing;
        while (bullets is [var bubble, ..])
        {
            bubble.OnRemove();
            bubble.RecycleBullet();
        }
        RefreshState();
    }

    // The bubbles live outside the role, which may be destroyed with its tools still on it.
    protected override void OnDestroy() => bullets.ForEach(bubble => bubble.Object.Destroy());

    private void Grant(string statistic, float value, ChangeValueTemporaryType type = ChangeValueTemporaryType.add)
    {
        var giver = (this, statistic);
        if (bullets.Count > 0) playerActor.ChangeValueTemporary(statistic, value, type, giver, refreshValue: false);
        else playerActor.RevertValueTemporaty(giver, refreshValue: false);
    }
}
