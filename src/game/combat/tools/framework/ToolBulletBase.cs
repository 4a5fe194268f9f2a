namespace Quellmarsh.Game;

/// <summary>Anything that a tool sends out. It arms its volumes with the tool's numbers and reports their hits back.</summary>
public class ToolBulletBase : Behaviour
{
    public AttackObject attackObject = null!;
    public AudioObject attackAudio = new();

    protected ToolObjectBase toolOblect = null!;

    private AttackObject[]? attackObjects;
    private VoidHitCallBackFunction? onVolumeHit;

    /// <summary><see cref="OnAttack"/> as a delegate that is made once, since bullets subscribe at every use.</summary>
    protected VoidHitCallBackFunction HitListener => onVolumeHit ??= OnAttack;

    private Template<ToolBulletBase> thisPrefab => new(Object.Template!);

    public virtual void Init(ToolObjectBase tool)
    {
        toolOblect = tool;
        attackObjects ??= [.. Object.FindBelow<AttackObject>(includeInactive: true)];
        RefreshAttackMessage();
    }

    public virtual void RefreshAttackMessage()
    {
        var (tool, player) = (toolOblect, toolOblect.playerActor);
        attackObject.ResetMessage();
        attackObject.hitMessage = new HitMessage
        {
            damage = player.damage * tool.damage,
            dir = attackObject.hitMessage.dir,
            beatBackSpeed = player.beatBackSpeed * tool.beatBackSpeed,
            beatBackTime = tool.beatBackTime,
            attackActor = player,
            critRate = tool.critRate + player.critRate,
            poison = tool.poison + player.poison,
            fire = tool.fire + player.fire,
            ice = tool.ice + player.ice,
            rock = tool.rock + player.rock,
            poisonBreak = tool.poisonBreak,
            fireBreak = tool.fireBreak,
            iceBreak = tool.iceBreak,
            rockBreak = tool.rockBreak,
        };
        foreach (var volume in attackObjects!)
        {
            volume.onAttackSuccessEvent -= HitListener;
            volume.onAttackSuccessEvent += HitListener;
        }
    }

    public virtual void OnAttack(HitCallBack cb) => toolOblect.OnAttackCallBack(cb);

    /// <summary>Returns it to its pool, now or after so many seconds of game time.</summary>
    public void RecycleBullet(float delay = 0)
    {
        var pools = GameManager.instance.poolManager;
        if (delay > 0) pools.RecycleCompont(thisPrefab, this, delay);
        else pools.RecycleCompont(thisPrefab, this);
    }

    protected bool IsInView(float margin = 1) => GameManager.instance.cameraController.IsInCamera(Position, margin);
}

/// <summary>A bullet of one kind of tool, which comes out at the tool's size.</summary>
public abstract class ToolBullet<TTool> : ToolBulletBase where TTool : ToolObjectBase
{
    protected TTool Tool => (TTool)toolOblect;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        Object.LocalScale = new Vector3(tool.SizeFactor);
    }
}
