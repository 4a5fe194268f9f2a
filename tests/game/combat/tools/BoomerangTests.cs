/*
 * Throws one boomerang and counts its hits until it is gone. PassLimit is the number of accepted
 * hits it has, and the tests spend them on a row of weak enemies, on two strong ones, on one that
 * refuses hits for a while, and on nobody.
 */
namespace Quellmarsh.Game.Tests;

public class BoomerangTests : ArenaTests
{
    private List<ToolObject_BoomerangBullet> Boomerangs => Live<ToolObject_BoomerangBullet>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_bounces_from_one_to_the_next_until_it_is_spent_which_kills_can_put_off(bool killsAddPasses)
    {
        // Seven enemies that die at one hit, each about 1.08 from the next, so that there is
        // always a near one to bounce to.
        var row = Enumerable.Range(0, 7).Select(i => Arena.Dummy(2 - i, 1 + i * 0.4f, hp: 1)).ToList();
        var tool = AttackOnce("boomerang", killsAddPasses ? ["hunt"] : []);

        Arena.Until(() => tool.statisticsKill == 1);
        Assert.InRange(SecondsUntil(() => tool.statisticsKill == 2), 0.15f, 0.4f);
        Arena.Until(() => Boomerangs.Count == 0);
        Assert.Equal(killsAddPasses ? row.Count : tool.PassLimit, tool.statisticsKill);
    }

    [Fact]
    public void It_leaves_a_survivor_for_someone_new_and_spends_itself_on_the_last_one()
    {
        var (first, second) = (Arena.Dummy(2, 0), Arena.Dummy(2, 3));
        var tool = AttackOnce("boomerang");
        Arena.Until(() => Boomerangs.Count == 0);
        // One hit goes to the first, then it moves on. Nobody new is left after the second, which
        // takes all the remaining hits.
        Assert.Equal((tool.damage, tool.damage * (tool.PassLimit - 1)), (DamageTo(first), DamageTo(second)));
    }

    [Fact]
    public void A_refused_hit_costs_it_nothing()
    {
        var enemy = Arena.Dummy(1, 0);
        enemy.invincibleMultiBool.Add(this);
        var tool = AttackOnce("boomerang");
        Arena.Seconds(1);
        // A second of refused hits has gone by. The enemy must still take the full number of
        // passes afterwards.
        enemy.invincibleMultiBool.Remove(this);
        Arena.Until(() => Boomerangs.Count == 0);
        Assert.Equal(tool.damage * tool.PassLimit, DamageTo(enemy));
    }

    [Fact]
    public void Without_enemies_it_flies_the_way_the_player_went_until_it_is_out_of_view()
    {
        ((PlayerActorController)Arena.Player.actorController).moveDir = Space.Forward;
        AttackOnce("boomerang");
        Arena.Seconds(0.3f);
        // AngleOf negates Z, so forward reads as 270 and not 90.
        Assert.Equal(270, AngleOf(Boomerangs.Single().Position));
        Arena.Until(() => Boomerangs.Count == 0, within: 2);
    }
}
