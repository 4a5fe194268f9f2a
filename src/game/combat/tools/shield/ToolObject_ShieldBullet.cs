namespace Quellmarsh.Game;

/// <summary>One bubble. It keeps the player invincible until a hit breaks it.</summary>
public sealed class ToolObject_ShieldBullet : ToolBulletBase
{
    /// <summary>Each further bubble is this much wider, so that they can be counted.</summary>
    private const float Nesting = 0.14f;

    public Animator anim = null!;

    private ToolObject_Shield shield = null!;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        shield = (ToolObject_Shield)tool;
        tool.playerActor.invincibleMultiBool.Add(this);
        anim.Play("生成", 0);
        shield.creatAudio.Play();
        Follow();
    }

    public void OnHit(HitCallBack hit)
    {
        anim.Play(shield.shieldBreakDamage ? "爆发" : "破碎", 0);
        if (shield.shieldBreakDamage)
        {
            // A bubble may have stood for minutes, through many upgrades.
            RefreshAttackMessage();
            attackObject.Object.Scale = new Vector3(shield.SizeFactor);
            attackObject.Attack();
        }
        shield.playerActor.lastHitTime = Time.Now;
        shield.destroyAudio.Play();
        OnRemove();
        DestroyBullet();
        shield.RefreshState();
    }

    public void OnRemove()
    {
        shield.playerActor.invincibleMultiBool.Remove(this);
        shield.RemoveBullet(this);
    }

    public void DestroyBullet() => RecycleBullet(0.2f);

    protected override void OnFrame() => Follow();

    // The oldest breaks first, so it is the outermost.
    private void Follow()
    {
        Position = shield.Position;
        if (shield.bullets.IndexOf(this) is >= 0 and var age)
            Object.LocalScale = new Vector3(shield.playerActor.Object.LocalScale.X * (1 + Nesting * (shield.bullets.Count - 1 - age)));
    }
}
