/*
 * Asks for all its bees in Init and, as each arrives, scatters it around the group's position. The
 * heading is taken once, from the group to the player, and shared, so the bees fly side by side
 * and do not turn after the player.
 */
namespace Quellmarsh.Game;

/// <summary>A swarm that flies in a straight line across the place where the player stood.</summary>
public sealed class EnemyGroupBee : EnemyGroupBase
{
    private const int UsualCount = 18;
    private const int LargestCount = 25;

    private Vector3 actorMoveDir;

    public override void Init(Template template)
    {
        base.Init(template);
        var game = GameManager.instance;
        actorMoveDir = game.playerActor.Position - Position;
        // Fractions are cut off: a factor of 1.2 gives 21.6 and so 21 bees, while 1.5 gives 27,
        // held to 25.
        int count = Math.Min((int)(game.diffcultObject!.enemyCountMulti * UsualCount), LargestCount);
        for (int i = 0; i < count; i++) CreatActor(enemyName, Place, OutOfSight);
    }

    private void Place(EnemyActor bee)
    {
        bee.Position = Position + new Vector3(Scatter(), 0, Scatter());
        ((EnemyControllerCustomMoveDir)bee.actorController).SetMoveDir(actorMoveDir);

        static float Scatter() => Expand.GetRandom(-1f, 1f, bySeedStatic: false);
    }
}
