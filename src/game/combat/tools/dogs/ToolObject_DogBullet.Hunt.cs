/*
 * Runs the dog's attack as a loop. CallAttack sets the number of lunges and Prowl looks for prey,
 * then Hunt, called at each step in the FindEnemy state, brings the dog beside it. Attacking
 * starts the lunge, and EndLunge goes back to Prowl while attackCount is above zero, or else to
 * Follow.
 */
namespace Quellmarsh.Game;

public sealed partial class ToolObject_DogBullet
{
    private const float SearchRadius = 8;

    /// <summary>How far beside its prey a lunge begins.</summary>
    private const float RunUp = 1.5f;

    private static readonly Wait ShortLunge = Wait.Seconds(0.6f), LongLunge = Wait.Seconds(1.2f);

    public float speedBase, attackSpeedMulti, attack1Speed, attack2Speed;
    public AudioObject readyAttack = new();

    /// <summary>The lunges that are left.</summary>
    private int attackCount;

    public void CallAttack()
    {
        // A dog in mid-lunge finishes it first; two lunges at once would cut each other short.
        attackCount = Tool.BulletCount;
        if (currentDogState != DogState.Attacking) Prowl();
    }

    /// <summary>
    /// The circle lies around the tool but nearness is measured from the dog, so each dog takes its
    /// own closest prey without straying from the player.
    /// </summary>
    public void FindTarget() => targetActor = EnemySearch.Nearest<EnemyActor>(Footprint.Circle(Tool.Position, SearchRadius), Position);

    private void Prowl()
    {
        currentDogState = DogState.FindEnemy;
        readyAttack.Play();
        FindTarget();
    }

    private void Hunt()
    {
        if (targetActor is not { IsTargetable: true }) FindTarget();
        if (targetActor is null)
        {
            currentDogState = DogState.Follow;
            return;
        }
        var toPrey = (targetActor.Position - Position).Flat();
        // The goal is on the dog's side of the prey: with prey 4 to the right it is 2.5 to the
        // right. The lunge begins within 0.5 of it along X and 0.3 along Z.
        var toGoal = toPrey + Space.Right * (toPrey.X > 0 ? -RunUp : RunUp);
        FaceAlong(toPrey);
        if (MathF.Abs(toGoal.X) > 0.5f || MathF.Abs(toGoal.Z) > 0.3f)
            RunAt(toGoal.Normalized() * speedBase * Tool.SpeedFactor * attackSpeedMulti);
        else Attacking();
    }

    private void Attacking()
    {
        currentDogState = DogState.Attacking;
        attackCount--;
        RefreshAttackMessage();
        attackAudio.Play();
        attackObject.Object.SetActive(true);
        mainCollider.Enabled = false;

        bool pro = Tool.dogAttackPro;
        anim.Play(pro ? "attack2" : "attack1", 0);
        // Lunge time is fixed, so 1.2 times the speed carries the silly dog a fifth farther. The
        // long lunge ignores this.
        rigidbody.Velocity = rendererObjectParent.Right * (pro ? attack2Speed : attack1Speed * (sha ? 1.2f : 1));
        After(pro ? LongLunge : ShortLunge, static dog => dog.EndLunge(), this);
    }

    private void EndLunge()
    {
        StopLunge();
        RunAt(Vector3.Zero);
        if (attackCount > 0) Prowl();
        else currentDogState = DogState.Follow;
    }

    /// <summary>
    /// Undoes the collider and volume switches of Attacking. PullLeash calls it in other states
    /// too, so it must stay harmless without a lunge.
    /// </summary>
    private void StopLunge()
    {
        StopSequences();
        mainCollider.Enabled = true;
        attackObject.Object.SetActive(false);
    }
}
