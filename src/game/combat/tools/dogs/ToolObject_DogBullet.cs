/*
 * Steps a dog through three states, with OnUpdate called by the tool. Follow and FindEnemy set a
 * new velocity at each step, while Attacking is left alone and coasts on the lunge's velocity
 * until EndLunge. The leash is checked in every state and overrides them all, sending the dog back
 * to Follow.
 */
namespace Quellmarsh.Game;

/// <summary>One dog: it keeps its place in the pack, runs up beside an enemy and lunges through it.</summary>
public sealed partial class ToolObject_DogBullet : Companion<ToolObject_Dog>
{
    /// <summary>Squared distances from its place in the pack.</summary>
    private const float StopDistance = 2, StartDistance = 3, SprintDistance = 20, LeashDistance = 36;

    private const float FarthestFromPlayer = 8;

    public SphereCollider mainCollider = null!;
    public Body rigidbody = null!;

    /// <summary>The silly dog, which runs in its own way and lunges a little farther.</summary>
    public bool sha;

    /// <summary>
    /// The dog's own place relative to the tool, drawn once in Init so that the pack spreads out.
    /// </summary>
    private Vector3 followDelta;
    private bool lastFrameIsRun;

    public enum DogState
    {
        Follow,
        FindEnemy,
        Attacking,
    }

    public DogState currentDogState { get; private set; }

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        attackObject.Object.SetActive(false);
        followDelta = new Vector3(Expand.GetRandom(-1f, 1f, bySeedStatic: true), 0, Expand.GetRandom(-2f, 2f, bySeedStatic: true));
        // The state is still Follow here, the enum's default, so this sends a new dog hunting at
        // once.
        CallAttack();
        sha = Expand.GetProbability(0.3f, bySeedStatic: true);
    }

    public void RefreshValue() => Object.LocalScale = new Vector3(Tool.SizeFactor);

    /// <summary>The pack's tool steps it.</summary>
    public void OnUpdate()
    {
        var toPlace = (Tool.Position - Position + followDelta).Flat();
        if (currentDogState == DogState.FindEnemy) Hunt();
        else if (currentDogState == DogState.Follow) Follow(toPlace);
        if (toPlace.LengthSquared() > LeashDistance) PullLeash();
        if (Tool.dogGetExp) GameManager.instance.resourceGoodManager.EatExperienceIn(Footprint.Circle(Position, Tool.SizeFactor * 0.7f), 300);
    }

    private void Follow(Vector3 toPlace)
    {
        float distance = toPlace.LengthSquared();
        // Two limits keep the dog from flickering between running and idling: at rest it sets off
        // beyond about 1.73 units, and once running it stops within about 1.41.
        if (distance > (lastFrameIsRun ? StopDistance : StartDistance))
        {
            // With a moveSpeed of 4 the dog runs at 3.8, or at 19.8 when more than about 4.5 units
            // behind.
            RunAt(toPlace.Normalized() * ((distance > SprintDistance ? 5 : 1) * Tool.playerActor.moveSpeed - 0.2f));
            FaceAlong(toPlace);
        }
        else
        {
            anim.Play(sha ? "IdleSha" : "Idle");
            (rigidbody.Velocity, lastFrameIsRun) = (Vector3.Zero, false);
        }
    }

    private void RunAt(Vector3 velocity)
    {
        anim.Play(sha ? "runSha" : "run");
        (rigidbody.Velocity, lastFrameIsRun) = (velocity, true);
    }

    /// <summary>
    /// Clearing attackCount drops the remaining lunges until the next CallAttack. A dog less than 8
    /// units from the player runs back by itself; one farther out is set down at 8 units on the
    /// same side.
    /// </summary>
    private void PullLeash()
    {
        StopLunge();
        (attackCount, currentDogState) = (0, DogState.Follow);
        var fromPlayer = (Position - Tool.Position).Flat();
        if (fromPlayer.Length() > FarthestFromPlayer) Position = Tool.Position.Flat() + fromPlayer.Normalized() * FarthestFromPlayer;
    }
}
