namespace Quellmarsh.Game;

/// <summary>One cone of fire. It hurts once, as it flares up.</summary>
public sealed class ToolObct_FireAreaBullet : ToolBullet<ToolObct_FireArea>
{
    private const float BurnSeconds = 1;

    public Animator anim = null!;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        Object.LocalScale = new Vector3(Tool.ConeSize);
        attackObject.Attack();
        attackAudio.Play();
        anim.Play("fireArea", 0);
        DestroyBullet();
    }

    public void DestroyBullet() => RecycleBullet(BurnSeconds);
}
