/*
 * Turns a wanted velocity into motion in one of two modes. In Update mode OnUpdate integrates
 * velocityForUpdate into Position; in Fixupdate mode OnFixUpdate only sets the body's velocity.
 * ActorBase steps the one that matches updateType, and neither while the actor is dead. In both, a
 * running knock-back overrides the steering toward forceVelocity and Hindered has the last word,
 * except that an OutScreen body takes forceVelocity as it is.
 */
namespace Quellmarsh.Game;

/// <summary>An actor's velocity: steering, knock-back, ice and stone.</summary>
public class ActorMover : Behaviour
{
    public const float iceMulti = 0.2f;
    public const float iceMultiSqr = iceMulti * iceMulti;
    private const float SteeringPerSecond = 2;

    public ActorBase actorBase = null!;
    public Body rigidbody = null!;
    public SceneEnemyManager.EnemyPositionType positionType;
    public float acceleration = 2;
    public UpdateType updateType;

    /// <summary>The velocity that it steers toward.</summary>
    public Vector3 forceVelocity;

    private Vector3 velocityForUpdate;
    private float lastBeatBackTime = -999;
    private Vector3 beatBackDir;
    private float beatBackTime;
    private float defenseBeatBackTimeScale;
    private float lastTimetime;

    public enum UpdateType
    {
        /// <summary>It moves itself every frame.</summary>
        Update,

        /// <summary>Its body moves it in every physics step.</summary>
        Fixupdate,
    }

    public void Init(ActorBase actor)
    {
        actorBase = actor;
        rigidbody.Velocity = velocityForUpdate = Vector3.Zero;
        lastTimetime = Time.Now;
    }

    public void BeatBack(Vector3 dir, float speed, float beatBackTime)
    {
        lastBeatBackTime = Time.Now;
        // A new knock-back replaces a running one. A dir of length 1, a speed of 5 and a scale of
        // 0.5 throw the actor at 2.5.
        beatBackDir = dir * speed * actorBase.defenseBeatBackScale;
        this.beatBackTime = beatBackTime;
        defenseBeatBackTimeScale = actorBase.defenseBeatBackTimeScale;
    }

    /// <summary>
    /// Uses the scale stored at the hit: 0.5 with a time of 0.4 lasts 0.2 seconds. Invincibility
    /// suppresses the knock-back, but its clock runs on.
    /// </summary>
    public bool isBeatBacking(float time) =>
        time - lastBeatBackTime < defenseBeatBackTimeScale * beatBackTime && !actorBase.invincibleMultiBool.Value;

    public void SetVelocity(Vector3 velocity)
    {
        if (!isBeatBacking(Time.Now)) ApplyVelocity(velocity);
    }

    public virtual void ApplyVelocity(Vector3 velocity)
    {
        // The body mode moves the target too, or the next physics step would accelerate back
        // toward the old one.
        if (updateType == UpdateType.Update) velocityForUpdate = velocity;
        else rigidbody.Velocity = forceVelocity = velocity;
    }

    public void AddForce(Vector3 velocity) => forceVelocity = velocity;

    public Vector3 GetVelocity() => updateType == UpdateType.Update ? velocityForUpdate : rigidbody.Velocity;

    public virtual void OnFixUpdate(float time)
    {
        if (positionType == SceneEnemyManager.EnemyPositionType.OutScreen)
        {
            rigidbody.Velocity = forceVelocity;
            return;
        }
        if (isBeatBacking(time)) rigidbody.Velocity = beatBackDir;
        else rigidbody.Accelerate(acceleration * (forceVelocity - rigidbody.Velocity));
        if (actorBase.ActiveBuffCount > 0) rigidbody.Velocity = Hindered(rigidbody.Velocity);
    }

    public virtual void OnUpdate(float time)
    {
        float deltaTime = time - lastTimetime;
        // A target near zero does not brake: the last velocity carries on. Otherwise, going from 0
        // toward 3 gains 0.6 in a step of 0.1 seconds.
        if (isBeatBacking(time)) velocityForUpdate = beatBackDir;
        else if (forceVelocity.LengthSquared() >= 1e-10f)
            velocityForUpdate += (forceVelocity - velocityForUpdate) * SteeringPerSecond * deltaTime;
        velocityForUpdate = Hindered(velocityForUpdate);
        Position += velocityForUpdate * deltaTime;
        lastTimetime = time;
    }

    public void OnDie()
    {
        // Ends the knock-back first, because SetVelocity does nothing while one runs.
        lastBeatBackTime = -999;
        SetVelocity(Vector3.Zero);
    }

    /// <summary>Goes on from now. Without it, the time that an actor lay dead would be walked in one stride.</summary>
    public void OnRevive() => lastTimetime = Time.Now;

    private Vector3 Hindered(Vector3 velocity)
    {
        if (actorBase.rockBuff.IsActive()) return Vector3.Zero;
        // Ice caps the speed rather than scaling it: 3 becomes 0.2, while 0.1 stays as it is.
        bool slowed = actorBase.iceBuff.IsActive() && velocity.LengthSquared() > iceMultiSqr;
        return slowed ? velocity.Normalized() * iceMulti : velocity;
    }
}
