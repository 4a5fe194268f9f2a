/*
 * Drops one bomb and follows it from fuse to blast, with and without the upgrade that makes it
 * chase. AttackOnce keeps the tool from attacking again, so Single always means that bomb. Dummies
 * placed just inside and outside its reach, or nearer and farther, show whom it struck.
 */
namespace Quellmarsh.Game.Tests;

public class BombTests : ArenaTests
{
    private List<ToolObject_BoomBullet> Bombs => Live<ToolObject_BoomBullet>();

    [Theory]
    [InlineData]
    [InlineData("fuse")]
    public void It_stays_where_it_was_dropped_and_blasts_once_when_its_fuse_ends(params string[] upgrades)
    {
        var (near, far) = (Arena.Dummy(1.6f, 0), Arena.Dummy(0, 2));
        var tool = (ToolObject_Boom)AttackOnce("bomb", upgrades);
        var bomb = Bombs.Single();
        Assert.False(tool.isUsing);
        // The hero walks away, yet the dummy near the drop must still be hit, so the bomb does not
        // follow him.
        Arena.Player.Position = Space.Right * -3;

        // Each wait starts where the last one ended, so the shares 0.4, 0.3 and 0.3 add up to the
        // whole fuse.
        Assert.Equal(0.4f * tool.boomWaitTime, SecondsUntil(() => bomb.waitAnim.State == "等待2"), 0.04f);
        Assert.Equal(0.3f * tool.boomWaitTime, SecondsUntil(() => bomb.waitAnim.State == "等待3"), 0.04f);
        Assert.Equal(0.3f * tool.boomWaitTime, SecondsUntil(() => DamageTo(near) > 0), 0.04f);
        Assert.Equal(0.666f, SecondsUntil(() => Bombs.Count == 0), 0.04f);
        Assert.Equal(tool.damage, DamageTo(near), 0.1f);
        Assert.Equal(0, DamageTo(far));
    }

    [Fact]
    public void A_chasing_bomb_runs_to_the_nearest_enemy()
    {
        var (near, far) = (Arena.Dummy(3, 0), Arena.Dummy(-3.5f, 0));
        var tool = AttackOnce("bomb", "chase");
        Arena.Until(() => Bombs.Count == 0);
        Assert.Equal((tool.damage, 0), (DamageTo(near), DamageTo(far)));
    }

    [Fact]
    public void A_chasing_bomb_lies_in_wait_while_there_is_nobody_but_the_player()
    {
        var tool = AttackOnce("bomb", "chase");
        // With nobody to chase the bomb does not go off by itself; an enemy 1 unit away then sets
        // it off within two frames.
        Arena.Seconds(4);
        Assert.True(Bombs.Single().waitAnim.IsLive);

        Arena.Dummy(1, 0);
        Arena.Frames(2);
        Assert.False(Bombs.Single().waitAnim.IsLive);
        Assert.True(tool.statisticsDamage > 0);
    }
}
