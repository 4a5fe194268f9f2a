namespace Quellmarsh.Game;

/// <summary>A crescent that moves with the player, and cuts once at the height of its swing.</summary>
public sealed class ToolObject_SortSwordBullet : ToolBullet<ToolObject_SortSword>
{
    private static readonly Wait WindUp = Wait.Seconds(0.2f), FollowThrough = Wait.Seconds(0.3f);

    public Animator anim = null!;
    public SpriteRenderer render = null!;

    private readonly List<HitCallBack> callBacks = [];

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);

        // A slash up the screen passes behind whoever stands there.
        render.Order = Object.Right.Z < 0.1f ? 1 : -1;
    }

    public override void RefreshAttackMessage()
    {
        base.RefreshAttackMessage();
        attackObject.hitMessage.damage += Tool.coroutineAttackAddDamage * Tool.currentCoroutineCount;
    }

    public void Attack()
    {
        anim.Object.SetActive(true);
        attackAudio.Play();
        anim.Play("attack", 0);
        After(WindUp, static slash => slash.Strike(), this);
    }

    private void Strike()
    {
        try
        {
            attackObject.Attack(callBacks);
            Tool.AttackCallBack(callBacks, Object.Right);
            callBacks.Clear();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
        After(FollowThrough, static slash => slash.RecycleBullet(), this);
    }
}
