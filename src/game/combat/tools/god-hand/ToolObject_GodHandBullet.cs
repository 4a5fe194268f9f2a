/*
 * Init plays the fall and queues Strike for 0.25 seconds later, when the palm lands. Strike deals
 * the damage and queues DestroyBullet, which lets the print lie for a second, gathers experience
 * if the tool asks for it, and recycles the bullet.
 */
namespace Quellmarsh.Game;

/// <summary>A palm that falls, strikes once and leaves its print for a while.</summary>
public sealed class ToolObject_GodHandBullet : ToolBullet<ToolObject_GodHand>
{
    private const float GatherFactor = 1.2f;
    private const int MostGathered = 100;

    private static readonly Wait Fall = Wait.Seconds(0.25f), Rest = Wait.Seconds(1);

    public Animator anim = null!;

    public override void Init(ToolObjectBase tool)
    {
        base.Init(tool);
        anim.Play("如来神掌", 0);
        After(Fall, static hand => hand.Strike(), this);
    }

    public void DestroyBullet()
    {
        if (Tool.godhandAutoGetResource)
        {
            var box = attackObject.collider!;
            // Size times scale, halved, is the half extent, so a side of 2 at scale 1 reaches 1.2
            // from the centre.
            var area = Footprint.Box(box.WorldCenter, box.Size * box.Object.Scale / 2 * GatherFactor, box.Object.Right);
            GameManager.instance.resourceGoodManager.EatExperienceIn(area, MostGathered);
        }
        RecycleBullet();
    }

    private void Strike()
    {
        After(Rest, static hand => hand.DestroyBullet(), this);
        attackAudio.Play();
        attackObject.Attack();
        Tool.cameraController.ShakeScreen(strong: 1.5f, rate: 3, time: 0.15f);
    }
}
