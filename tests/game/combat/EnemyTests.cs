/*
 * Checks how enemies come, chase, hurt and go, from single chasers to groups of bees and rocks.
 * Spawner gives access to the live list of enemies, which shrinks as they go, so a test that
 * follows certain ones keeps its own array. Spoils pairs the kill count with the drops on the
 * ground, and (0, 0) shows that enemies went without a reward.
 */
namespace Quellmarsh.Game.Tests;

public class EnemyTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    private SceneEnemyManager Spawner => driver.Game.sceneEnemyManager;
    private (int Kills, int Drops) Spoils => (driver.Game.gameRoundData.killCount, driver.Game.resourceGoodManager.Lying.Count);

    /// <summary>
    /// Only the puffwisp dies of its touch, and even that death leaves no kill or drop.
    /// </summary>
    [Theory]
    [InlineData("bogling", false)]
    [InlineData("duskbat", false)]
    [InlineData("mudskipper", false)]
    [InlineData("puffwisp", true)]
    public void Every_kind_of_chaser_comes_from_afar_and_hurts_by_touch(string name, bool perishes)
    {
        var enemy = driver.Spawn(name, 8, -6);
        driver.Until(() => driver.Player.currentHp == 4, within: 16);
        Assert.Equal((perishes, ActorRenderer.FaceDirType.Left, (0, 0)), (enemy.isDie, enemy.actorRenderer.faceDir, Spoils));
    }

    [Fact]
    public void The_old_and_far_are_removed_without_spoils_and_the_near_only_above_the_cap()
    {
        EnemyActor[] enemies =
            [driver.Dummy(20, 0), driver.Dummy(6, 0), driver.Dummy(2, 0), driver.Dummy(-2, 0), driver.Dummy(0, 2)];
        // After 31 seconds the dummy at 20 is gone, after 101 the one at 6, while those at 2 stay.
        // Lowering the cap to 1 then removes the earlier two of the last three, which are equally
        // near.
        driver.Seconds(31);
        Assert.Equal(enemies[1..], Spawner.allEnemyActors);
        driver.Seconds(70);
        Assert.Equal(enemies[2..], Spawner.allEnemyActors);
        Spawner.howCountKillNormal = 1;
        driver.Frames(2);
        Assert.Equal(enemies[4..], Spawner.allEnemyActors);
        Assert.Equal((0, 0), Spoils);
    }

    [Fact]
    public void The_nearest_enemy_is_the_one_that_came_nearest_until_it_dies()
    {
        var (near, far) = (driver.Dummy(1, 0), driver.Dummy(3, 0));
        driver.Frames();
        Assert.Same(near, Spawner.nearestEnemy);
        near.Die();
        driver.Frames();
        Assert.Same(far, Spawner.nearestEnemy);
    }

    /// <summary>
    /// The factor of 1.5 does not simply scale 18, which would give 27, so one row cannot be worked
    /// out from the other.
    /// </summary>
    [Theory]
    [InlineData(1, 18)]
    [InlineData(1.5f, 25)]
    public void A_swarm_crosses_where_the_player_stood_and_ends_in_time(float countFactor, int bees)
    {
        driver.Game.diffcultObject!.enemyCountMulti = countFactor;
        Spawner.CreatEnemy("bee-swarm", 10, null);
        driver.Until(() => Spawner.allEnemyActors.Count == bees);
        // Moves the player after the swarm appears; the bees must still pass the origin, where the
        // player stood.
        driver.Player.Position = new Vector3(50, 0, 0);
        driver.Until(() => Spawner.allEnemyActors.All(bee => bee.Position.Length() < 2), within: 3);
        driver.Until(() => Spawner.allEnemyGroup.Count + Spawner.allEnemyActors.Count == 0);
        Assert.Equal((0, 0), Spoils);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(-2, true)]
    public void The_walls_spare_a_player_in_their_gap_and_keep_their_line_under_fire(float z, bool hurt)
    {
        Spawner.CreatEnemy("rock-walls", 10, null);
        driver.Until(() => Spawner.allEnemyActors.Count > 0);
        driver.Player.Position = new Vector3(0.7f, 0, z);
        var firstPair = Spawner.allEnemyActors.ToArray();
        firstPair[0].Hit(new HitMessage { dir = Space.Right, beatBackSpeed = 5, beatBackTime = 1 });
        driver.Seconds(2);
        // The two rocks mirror each other about x = 0, so a knock-back that moved the one hit
        // would make their distances differ.
        Assert.All(firstPair, rock => Assert.Equal(firstPair[0].Position.X, MathF.Abs(rock.Position.X), 0.01));

        driver.Until(() => firstPair.All(rock => rock.isDie));
        Assert.Equal(hurt, driver.Player.currentHp < 5);
        // The hurt has been checked by now, so the player is shielded while the rest of the group
        // runs out.
        driver.Player.invincibleMultiBool.Add(this);
        driver.Until(() => Spawner.allEnemyGroup.Count == 0);
        Assert.Equal((0, 0), Spoils);
    }
}
