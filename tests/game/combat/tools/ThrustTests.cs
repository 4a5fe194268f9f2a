/*
 * Checks the thrust's timing, its narrow reach on both sides and the alternation of its crossing
 * strokes. The facing is read when the attack starts, so it has to be set before AttackOnce.
 */
namespace Quellmarsh.Game.Tests;

public class ThrustTests : ArenaTests
{
    private List<ToolObject_SwordBullet> Thrusts => Live<ToolObject_SwordBullet>();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void It_pierces_a_line_to_the_side_faced_and_then_to_the_other(int side)
    {
        // All on one line at z = 0.26 within reach; the next two miss it, one by its width and one
        // by its length.
        var (near, far, behind) = (Arena.Dummy(side, 0.26f), Arena.Dummy(3 * side, 0.26f), Arena.Dummy(-2 * side, 0.26f));
        var (beside, beyond) = (Arena.Dummy(2 * side, 1.1f), Arena.Dummy(3.7f * side, 0.26f));
        Arena.Player.actorRenderer.FaceAlong(Space.Right * side);
        var tool = AttackOnce("thrust");

        Assert.Equal(0.08f, SecondsUntil(() => DamageTo(far) > 0), 0.03f);
        Assert.Equal(0.1f, SecondsUntil(() => DamageTo(behind) > 0), 0.03f);
        Assert.Equal(0.23f, SecondsUntil(() => Thrusts.Count == 0), 0.03f);
        Assert.Equal([tool.damage, tool.damage, tool.damage, 0, 0], new[] { near, far, behind, beside, beyond }.Select(DamageTo));
    }

    [Fact]
    public void Crossing_thrusts_go_up_and_down_by_turns_across_attacks_and_upgrades()
    {
        var (above, below) = (Arena.Dummy(0, 2), Arena.Dummy(0, -2));
        var tool = AttackOnce("thrust", "cross", "count");
        Arena.Seconds(1);
        // Three crossing strokes went up, down and up, so the one after the upgrade must carry on
        // from there and not start again.
        Assert.Equal((2 * tool.damage, tool.damage), (DamageTo(above), DamageTo(below)));

        Arena.Give("thrust", "haste");
        tool.Attack();
        Assert.Equal([0, 90], Thrusts.Select(thrust => AngleOf(thrust.Object.Right)).Order());
    }
}
