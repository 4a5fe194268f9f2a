namespace Quellmarsh.Game;

public delegate void VoidToolObjectBaseFunction(ToolObjectBase tool);

/// <summary>Anything that the player fights with. By itself it is a passive, whose row changes the player's statistics.</summary>
public partial class ToolObjectBase : Behaviour
{
    public ToolConfig toolConfig = null!;
    public int level;

    /// <summary>Each multiplies the player's statistic of the same name.</summary>
    public float damage = 10, attackRange = 1, flySpeed = 1, attackDuration = 1, countDown = 1, beatBackSpeed = 3;

    /// <summary>Each is added to the player's statistic of the same name.</summary>
    public int attackCount, passCount;

    public float critRate, poison, fire, ice, rock;
    public float beatBackTime = 0.02f;

    /// <summary>Healing for each kill, and for each hit.</summary>
    public float killBlood, countBlood;

    public bool poisonBreak, fireBreak, iceBreak, rockBreak;

    /// <summary>Seconds since the last attack. A new tool attacks at once.</summary>
    public float timer = 9999;

    /// <summary>An attack is under way, and the cool-down waits for its end.</summary>
    public bool isUsing;

    public float creatTime;
    public double statisticsDamage;
    public int statisticsKill;

    private readonly List<PlayerActor.CalculateMessage> getCalulateMessageResoult = [];
    private PlayerActorController? steering;

    public PlayerActor playerActor => field ??= GameManager.instance.playerActor;

    /// <summary>The way that the player last moved, which weapons aim by.</summary>
    protected Vector3 PlayerHeading => (steering ??= (PlayerActorController)playerActor.actorController).moveDir;

    /// <summary>How many things one attack sends out.</summary>
    public int BulletCount => playerActor.attackCount + attackCount;

    public float SizeFactor => playerActor.attackRange * attackRange;
    public float SpeedFactor => playerActor.flySpeed * flySpeed;
    public float Duration => playerActor.attackDuration * attackDuration;
    public float CoolDown => playerActor.countDown * countDown;
    public int PassLimit => playerActor.passCount + passCount;

    public virtual void OnInit(ToolConfig config)
    {
        (toolConfig, level) = (config, 0);
        InitDefaultField();
        creatTime = Time.Now;

        // The difficulty may have scaled the player, and the tool keeps its size in the world.
        Object.LocalScale = new Vector3(1 / playerActor.Object.LocalScale.X);
    }

    public virtual void OnUpdate()
    {
        if (playerActor.isDie || isUsing || (timer += Time.Delta) <= CoolDown) return;
        Attack();
        timer = 0;
    }

    public virtual void OnRemove() { }

    public virtual void UpLevel(int count)
    {
        if (level < toolConfig.maxLevel) level += count;
        var game = GameManager.instance;
        if (level < toolConfig.maxLevel || game.currentGameState == GameState.Title) return;
        if (game.diffcultObject is { toolMaxLevelLimit: DiffcultObject.NoLimit })
            game.taskManager.TriggerTask(TaskEvents.ToolAtMaximum(toolConfig.toolId), 1);
    }

    public virtual void SubLevel(int count)
    {
        if ((level -= count) <= 0) playerActor.toolManager.RemoveTool(this);
    }

    public virtual void Attack() { }

    /// <summary>Hears of every hit that its bullets deliver.</summary>
    public virtual void OnAttackCallBack(HitCallBack cb)
    {
        if (!cb.success) return;
        if (cb.isKill && killBlood > 0) playerActor.AddAutoHp(killBlood);
        if (countBlood > 0) playerActor.AddAutoHp(countBlood);
        if (cb.isKill) statisticsKill++;
        statisticsDamage += cb.damage;
    }

    /// <summary>The changes to the player of all its levels so far, or null if its row has none. The list is used again.</summary>
    public List<PlayerActor.CalculateMessage>? GetCalulateMessage()
    {
        if (toolConfig.value is null) return null;
        getCalulateMessageResoult.Clear();
        foreach (var changes in toolConfig.calculateMessagesGloble.Take(level)) getCalulateMessageResoult.AddRange(changes);
        return getCalulateMessageResoult;
    }

    /// <summary>A bullet from the pool, at the tool's position and turned by degrees about up. It still needs its Init.</summary>
    protected T TakeBullet<T>(Template<T> template, float angle = 0) where T : ToolBulletBase
    {
        var bullet = GameManager.instance.poolManager.GetObjectWithCompont(template, null);
        (bullet.Position, bullet.Object.Rotation) = (Position, Space.Turn(angle, Space.Up));
        return bullet;
    }
}
