/*
 * The weapon places and turns the blade, then calls Init and Attack in that order. Attack starts
 * the animation and queues Strike, which hits once and leaves the blade up for its recovery.
 */
namespace Quellmarsh.Game;

/// <summary>A long blade that moves with the player, and pierces everything along it once.</summary>
public sealed class ToolObject_SwordBullet : ToolBullet<ToolObject_Sword>
{
    private static readonly Wait Lunge = Wait.Seconds(0.08f), Recovery = Wait.Seconds(0.23f);

    public Animator anim = null!;
    public AudioObject attackAudio2 = new();

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        Object.SetParent(tool.playerActor.Object);
    }

    public void Attack()
    {
        attackAudio.Play();
        attackAudio2.Play();
        anim.Play("横刺", 0);
        After(Lunge, static thrust => thrust.Strike(), this);
    }

    private void Strike()
    {
        // Queued before the hit, so an exception in Attack does not keep the blade from being
        // recycled.
        After(Recovery, static thrust => thrust.RecycleBullet(), this);
        attackObject.Attack();
    }
}
