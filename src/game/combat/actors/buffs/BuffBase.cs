/*
 * Keeps an element active on its actor while timer is above zero, and shows it through a pooled
 * effect object and a tint. Add starts or prolongs it, OnUpdate counts it down, and Remove ends it
 * and takes the looks away. ActorBase steps its buffs only while ActiveBuffCount is above zero, so
 * that count must follow every change of timer.
 */
namespace Quellmarsh.Game;

/// <summary>One element's hold on one actor.</summary>
public abstract class BuffBase(ActorBase actor)
{
    private const float BreakSeconds = 0.583f;

    protected readonly ActorBase actor = actor;
    private SceneObject? buffObject;

    /// <summary>The seconds that are left.</summary>
    public float timer
    {
        get;
        protected set
        {
            // Only crossing zero changes the count: 0 to 3 adds one, 3 to 2.9 adds nothing, 0.1 to
            // -0.1 takes one off.
            actor.ActiveBuffCount += (value > 0 ? 1 : 0) - (field > 0 ? 1 : 0);
            field = value;
        }
    }

    protected static UsefulAssets Assets => GameManager.instance.usefulAssets;

    private static PoolManager Pools => GameManager.instance.poolManager;

    private SpriteRenderer Picture => actor.actorRenderer.useActorMatRenderers[0];

    public bool IsActive() => timer > 0;

    /// <summary>Adds to the time that is left.</summary>
    public virtual void Add(float t)
    {
        // Must come before the timer grows, while IsActive still tells a first dose from a further
        // one, which only adds seconds.
        if (t > 0 && !IsActive()) EnableEffect();
        timer += t;
    }

    public virtual void EnableEffect()
    {
        // Hands back an effect still held, which would otherwise be lost to the pool.
        ReturnEffect();
        if (GetEfx() is { } effect)
        {
            buffObject = Pools.Get(effect, actor.Object, Picture.Center);
            buffObject.Find<ParticleEmitter>()?.Shape = Picture;
        }
        actor.actorRenderer.SetColor(GetActorBuffColor(), this);
    }

    public virtual void DissableEffect()
    {
        ReturnEffect();
        actor.actorRenderer.RemoveColor(this);
    }

    public virtual void BreakEffect()
    {
        if (GetBreak() is { } burst) Pools.Recycle(burst, Pools.Get(burst, null, Picture.Center), BreakSeconds);
    }

    public virtual void OnUpdate(float deltaTime) => RefreshRemoveTime(deltaTime);

    public virtual void RefreshRemoveTime(float deltaTime)
    {
        if (IsActive() && (timer -= deltaTime) <= 0) Remove();
    }

    public virtual void Remove()
    {
        // Also runs on a buff that is not active, through Reset and RemoveBuffs, so DissableEffect
        // has to bear being called without a matching EnableEffect.
        timer = 0;
        DissableEffect();
    }

    /// <summary>Makes it as new, so that nothing carries over into the actor's next life.</summary>
    public virtual void Reset() => Remove();

    public abstract Template? GetEfx();

    public abstract Template? GetBreak();

    public abstract Color GetActorBuffColor();

    /// <summary>Hurts an enemy in proportion to the player's damage, and the player by 1.</summary>
    protected HitCallBack Strike(float damageScaleForEnemy) => actor.Hit(new HitMessage
    {
        damage = actor.actorGroup == ActorGroup.Enemy ? damageScaleForEnemy * GameManager.instance.playerActor.damage : 1,
    });

    private void ReturnEffect()
    {
        if (buffObject is not null) Pools.Recycle(GetEfx(), buffObject);
        buffObject = null;
    }
}
