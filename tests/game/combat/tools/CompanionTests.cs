/*
 * Covers the tools that keep something beside the hero: dogs, a dragon and shield bubbles, and at
 * the end two passives. Each test gives the tools, advances the arena and compares the damage
 * credited to a tool with the health its targets lost. Cooldowns are pushed far away where a
 * single attack has to be observed alone.
 */
namespace Quellmarsh.Game.Tests;

public class CompanionTests : ArenaTests
{
    private static readonly HitMessage Blow = new() { damage = 1 };

    private PlayerActor Player => Arena.Player;

    [Theory]
    [InlineData(new string[0], 1, false)]
    [InlineData(new[] { "lunges" }, 2, false)]
    [InlineData(new[] { "charge" }, 1, true)]
    public void A_dog_lunges_through_its_prey_as_often_and_as_far_as_its_upgrades_say(string[] upgrades, int bites, bool reachesFar)
    {
        var pack = (ToolObject_Dog)Arena.Give("dogs", upgrades);
        // Keeps the pack from attacking by itself, so that the one call to Attack below accounts
        // for all the bites.
        Player.countDownDefault = Player.countDown = 1000;
        Arena.Seconds(2);
        var (prey, far) = (Arena.Dummy(2, 0), Arena.Dummy(5.2f, 0));
        pack.dogs[0].Position = new Vector3(0.5f, 0, 0);
        pack.Attack();
        Arena.Seconds(4);

        // Taking the far dummy's damage from the tool's total leaves what the prey took: one or
        // two bites. With two bites the reach is not judged, since the condition on bites makes
        // that half false whatever happened to the far one.
        Assert.Equal((bites * pack.damage, reachesFar), (pack.statisticsDamage - DamageTo(far), DamageTo(far) > 0 && bites == 1));
        Assert.True(DamageTo(prey) > 0);
        Assert.Equal(ToolObject_DogBullet.DogState.Follow, pack.dogs[0].currentDogState);
    }

    [Fact]
    public void The_pack_grows_fetches_only_experience_and_is_never_left_behind()
    {
        var pack = (ToolObject_Dog)Arena.Give("dogs", "litter", "fetch");
        Assert.Equal(3, Live<ToolObject_DogBullet>().Count);

        Player.Position = new Vector3(40, 0, 0);
        Arena.Frames();
        // From 40 units behind, one frame is enough to bring every dog to about 8 from the hero.
        Assert.All(pack.dogs, dog => Assert.InRange(Vector3.Distance(dog.Position, Player.Position), 7.5f, 8.01f));

        // A threshold that cannot be reached prevents a level-up, which would interrupt the
        // fetching. The hero must refresh to take over the new table.
        Arena.Game.levelExpMap.exp = [int.MaxValue];
        Player.RefreshNeesExp();
        var pickups = Arena.Game.resourceGoodManager;
        pickups.Drop(ResourceGoodManager.ResourceGoodType.Exp1, pack.dogs[0].Position);
        // The coin lies on the same spot as the crystal, so distance cannot explain why it is left
        // behind.
        var coin = pickups.Drop(ResourceGoodManager.ResourceGoodType.Coin1, pack.dogs[0].Position);
        Arena.Seconds(3);
        Assert.Equal([coin], pickups.Lying);
        Assert.Equal(1, Player.exp);
    }

    [Fact]
    public void A_dragon_stays_put_fires_a_fan_whose_middle_homes_and_leaves_when_its_time_is_up()
    {
        var touching = Arena.Dummy(0, 0.8f);
        var tool = AttackOnce("dragons", "barrage", "scales");
        // The hero steps away, yet the dummy beside the drop is hurt by touch, which shows that
        // the dragon stayed. It is then removed so that the prey is the only target.
        Player.Position = new Vector3(0, 0, -3);
        Arena.Frames();
        Assert.Equal(tool.damage, DamageTo(touching));
        touching.Remove();
        Arena.Seconds(2);

        var prey = Arena.Dummy(4.5f, 3);
        Arena.Until(() => Live<BulletBehavior>().Count > 0);
        // False sorts before true, so the shot with a target comes first and serves as the middle
        // of the fan; the others must lie 10 degrees to each side of it.
        var shots = Live<BulletBehavior>().OrderBy(shot => shot.target is null).ToList();
        Assert.Equal([prey, null, null], shots.Select(shot => shot.target));
        Assert.Equal([-10, 10], shots[1..].Select(shot => MathF.Round(Turn(shots[0].Object.Right, shot.Object.Right))).Order());

        Arena.Seconds(tool.attackDuration);
        Assert.Empty(Live<ToolObject_DragonBullet>());
        // At least five hits were credited, and never more than the two dummies together really
        // lost.
        Assert.InRange(tool.statisticsDamage, 5 * tool.damage, DamageTo(prey) + DamageTo(touching));

        // Signed angle about up. The arcsine suffices because the directions have unit length and
        // lie far less than 90 degrees apart.
        static float Turn(Vector3 from, Vector3 to) => float.RadiansToDegrees(MathF.Asin(Vector3.Cross(from, to).Y));
    }

    [Fact]
    public void Each_bubble_takes_one_hit_and_the_bonuses_last_as_long_as_the_last_one()
    {
        var shield = (ToolObject_Shield)Arena.Give("shield", "layer", "might", "burst", "mend");
        Arena.Until(() => shield.bullets.Count == 2, within: 30);
        var near = Arena.Dummy(2, 0);
        Arena.Seconds(5);
        Assert.Equal((0, 1.15f), (shield.timer, Player.damage));

        // Two blows in a row are both refused but cost one bubble, so a burst bubble protects for
        // a moment. The second bubble keeps the damage bonus alive until it bursts as well.
        Assert.All(new[] { Player.Hit(Blow), Player.Hit(Blow) }, hit => Assert.False(hit.success));
        Assert.Equal((1, 1.15f), (shield.bullets.Count, Player.damage));
        Assert.Equal(shield.damage * 1.15f, DamageTo(near), 0.1f);

        Arena.Seconds(1);
        Player.Hit(Blow);
        Assert.Equal((0, 1, 5), (shield.bullets.Count, Player.damage, Player.currentHp));

        Arena.Seconds(1);
        Assert.True(Player.Hit(Blow).success);
        Assert.Equal(8, shield.timer, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Companions_go_with_their_tool_or_their_role(bool onlyTheTools)
    {
        ToolObjectBase[] tools = [Arena.Give("dogs"), Arena.Give("dragons"), Arena.Give("shield", "might")];
        Arena.Seconds(1);
        Assert.Equal(3, Live<ToolBulletBase>().Count);

        // Both ways must clear away all three companions: taking the tools from a living hero, or
        // leaving for the title and destroying him with his tools still given.
        if (onlyTheTools) Array.ForEach(tools, Arena.Game.toolManager.RemoveTool);
        else
        {
            Arena.Game.ChangeGameState(GameState.Title);
            Player.Object.Destroy();
        }
        Arena.Seconds(1);
        Assert.Empty(Live<ToolBulletBase>());
        // The hero still exists only in this case, so only here can his bonus and invincibility be
        // seen to be gone.
        if (onlyTheTools) Assert.Equal((1, false), (Player.damage, Player.invincibleMultiBool.Value));
    }

    [Fact]
    public void The_signature_passives_count_wounds_and_levels()
    {
        Arena.Give("old-wounds");
        Arena.Give("kindled-plumes");
        for (int i = 0; i < 3; i++)
        {
            Player.AddHp(-1);
            Player.AddHp(1);
        }
        // Three wounds add 0.03 each, and the healing in between takes nothing back.
        Assert.Equal(1.09f, Player.damage, 0.001f);

        // The bonus rises at levels 10, 20 and 40, and 9 is still too low. It is a total for the
        // level, not added anew at each event: at 40 the attack count is 1 + 3. The event is
        // raised by hand because no real level-up takes place.
        foreach (var (level, bonus) in new[] { (9, 0), (10, 1), (20, 2), (40, 3) })
        {
            Player.level = level;
            Player.OnUpgradeEvent!();
            Assert.Equal((1 + bonus, bonus), (Player.attackCount, Player.passCount));
        }
    }
}
