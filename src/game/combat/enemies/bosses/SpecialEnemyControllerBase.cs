namespace Quellmarsh.Game;

/// <summary>The base of the bosses: two ways of following the player, and a clean slate for each life.</summary>
public abstract class SpecialEnemyControllerBase : ChasingController
{
    private const float CatchUpSpeed = 10;
    private const float CatchUpMargin = 3;

    /// <summary>Hurries while it is out of view, so that the player cannot simply walk away.</summary>
    public bool outScreenFastFollow;

    public bool noAcceleration;
    public float keepDistanceStopFollowDistance;
    public float keepDistanceStartFollowDistance;

    /// <summary>Backs off when the player is nearer than the stop distance.</summary>
    public bool lessStopDistanceMoveBack;

    public float backSpeedScale = 0.5f;

    private bool lastFrameIsFastFollow;
    private bool followingForKeepDistance;

    protected ActorMover Mover => actorBase.actorMover;
    protected ActorRenderer Looks => actorBase.actorRenderer;

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        Looks.animator.Speed = 1;
        (followingForKeepDistance, lastFrameIsFastFollow) = (false, false);
        DropSkill();
        actor.onDieCallback += _ => DropSkill();
    }

    public bool IsInScreen(float range) => GameManager.instance.cameraController.IsInCamera(Position, range);

    public void FollowPlayerLikeNormalEnemy()
    {
        var velocity = ToPlayer.Normalized() * ChaseSpeed();
        if (noAcceleration) Mover.SetVelocity(velocity);
        else Mover.AddForce(velocity);
        Looks.FaceAlong(ToPlayer);
    }

    public void FollowPlayerKeepDistance()
    {
        var (dir, distance) = (ToPlayer.Normalized(), ToPlayer.Length());
        bool tooNear = distance < keepDistanceStopFollowDistance;
        if (followingForKeepDistance)
        {
            Mover.AddForce(dir * ChaseSpeed());
            followingForKeepDistance = !tooNear;
        }
        else
        {
            Mover.AddForce(lessStopDistanceMoveBack && tooNear ? -dir * actorBase.moveSpeed * backSpeedScale : Vector3.Zero);
            followingForKeepDistance = distance > keepDistanceStartFollowDistance;
        }
        Looks.FaceAlong(dir);
    }

    /// <summary>Ends whatever a skill has set going. It runs at death, and again when a pooled boss begins a life.</summary>
    protected virtual void DropSkill()
    {
        StopSequences();
        actorBase.invincibleMultiBool.Remove(this);
    }

    protected void StandStill() => Mover.SetVelocity(Vector3.Zero);

    // Once it has hurried, its speed is reined in at every step in view, or it would sail past the player.
    private float ChaseSpeed()
    {
        if (outScreenFastFollow && !IsInScreen(CatchUpMargin))
        {
            lastFrameIsFastFollow = true;
            return CatchUpSpeed;
        }
        if (lastFrameIsFastFollow) Mover.SetVelocity(Mover.GetVelocity().Normalized() * actorBase.moveSpeed);
        return actorBase.moveSpeed;
    }
}
