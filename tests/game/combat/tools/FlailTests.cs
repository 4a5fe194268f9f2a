/*
 * Checks the flail's circular flight, its throw and its end. The times follow from the flail's own
 * speed, so a change of flySpeed moves the expectations along with it. Each test counts live
 * bullets to tell when a flight is over.
 */
namespace Quellmarsh.Game.Tests;

public class FlailTests : ArenaTests
{
    private List<ToolObject_BolaBullet> Flails => Live<ToolObject_BolaBullet>();

    [Fact]
    public void It_makes_one_turn_from_below_and_hits_each_enemy_on_its_circle_once()
    {
        var (left, right, outside) = (Arena.Dummy(-1.5f, 0), Arena.Dummy(1.5f, 0), Arena.Dummy(0, 2.5f));
        var flail = AttackOnce("flail");
        // Seconds for a full turn, with flySpeed in degrees per fiftieth of a second: a speed of 6
        // would give 1.2 seconds.
        float turn = 360 / (50 * flail.flySpeed);

        Arena.Seconds(turn / 2);
        Assert.Equal((flail.damage, 0), (DamageTo(left), DamageTo(right)));
        Assert.Equal(turn / 2 + 0.2f, SecondsUntil(() => Flails.Count == 0), 0.07f);
        Assert.Equal([flail.damage, flail.damage, 0], new[] { left, right, outside }.Select(DamageTo));

        flail.Attack();
        Assert.Equal(180, AngleOf(Flails.Single().Object.Right));
        Assert.Equal(1, Flails.Single().render.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_thrown_flail_flies_on_along_its_tangent(bool thrown)
    {
        // Off the circle, but to the left at its lower edge, where the tangent leads after one
        // full turn.
        var distant = Arena.Dummy(-5, -1.4f);
        AttackOnce("flail", thrown ? ["throw"] : []);
        Arena.Until(() => Flails.Count == 0);
        Assert.Equal(thrown, DamageTo(distant) > 0);
    }

    [Fact]
    public void Flails_follow_one_another_and_end_with_their_tool()
    {
        var flail = AttackOnce("flail", "count");
        Assert.Equal(0.25f, SecondsUntil(() => Flails.Count == 2), 0.04f);
        Assert.Equal(0.25f, SecondsUntil(() => !flail.isUsing), 0.04f);

        Arena.Game.toolManager.RemoveTool(flail);
        Assert.Equal(0.2f, SecondsUntil(() => Flails.Count == 0), 0.04f);
    }
}
