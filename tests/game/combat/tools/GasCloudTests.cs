/*
 * Checks that a gas cloud stays where it was released, hurts at a steady pace and then vanishes.
 * The tests keep hold of one cloud and follow its animation state, because it remains on the stage
 * for a while after it stops hurting.
 */
namespace Quellmarsh.Game.Tests;

public class GasCloudTests : ArenaTests
{
    private List<ToolObject_GasBullet> Clouds => Live<ToolObject_GasBullet>();

    [Fact]
    public void A_cloud_stays_behind_and_keeps_hurting_until_it_vanishes()
    {
        var (inside, outside) = (Arena.Dummy(1.2f, 0), Arena.Dummy(0, 1.6f));
        var tool = AttackOnce("gas-cloud");
        var cloud = Clouds.Single();
        Assert.Equal(180, AngleOf(cloud.Object.Right));
        Arena.Player.Position = Space.Right * -3;

        Assert.Equal(tool.Duration, SecondsUntil(() => cloud.anim.State == "消失"), 0.04f);
        float dealt = DamageTo(inside);
        // Allows eight to ten hits a second and one at the start; a Duration of 3 would allow 24
        // to 31.
        Assert.InRange(dealt / tool.damage, 8 * tool.Duration, 10 * tool.Duration + 1);
        Assert.Equal(0.458f, SecondsUntil(() => Clouds.Count == 0), 0.04f);
        // The same total as before the vanishing, so the fading cloud has dealt nothing.
        Assert.Equal((dealt, 0), (DamageTo(inside), DamageTo(outside)));
    }

    [Fact]
    public void A_spreading_cloud_grows_ten_times_and_lives_longer_for_each()
    {
        Arena.Dummy(1, 0);
        var reachedLater = Arena.Dummy(-3.2f, 0);
        var tool = AttackOnce("gas-cloud", "spread");
        var cloud = Clouds.Single();
        Assert.Equal(tool.Duration + 2, SecondsUntil(() => cloud.anim.State == "消失"), 0.04f);
        Assert.Equal(3, cloud.Object.LocalScale.X, 0.001f);
        Assert.True(DamageTo(reachedLater) > 0);
    }

    [Fact]
    public void A_cloud_left_far_out_of_view_ends_early()
    {
        AttackOnce("gas-cloud", "linger", "linger");
        Arena.Player.Position = Space.Right * 30;
        // The lower bound shows that the cloud does not disappear the instant the player is far
        // away.
        Assert.InRange(SecondsUntil(() => Clouds.Count == 0), 0.4f, 2);
    }
}
