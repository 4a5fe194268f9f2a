/*
 * Checks that the rules of a DiffcultObject take hold in a round: scaled numbers, elites, spoiled
 * drops and special modes. Start puts the rules into the first difficulty layer of the first map
 * and only then starts the round, which is why the driver field stops at the title. Spawned
 * enemies are compared with their enemyMessage, the row that holds the unscaled values.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game.Tests;

public class DifficultyTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    [Fact]
    public void Factors_reach_the_enemies_the_player_the_tables_and_the_clock()
    {
        // Read before the round starts, so that it is the unscaled need; a first level of 10 would
        // become 10 * 3 / 2 = 15.
        int firstLevel = driver.Game.levelExpMap.exp[0];
        Start(new DiffcultObject
        {
            normalEnemyHpScale = 3,
            enemyDamageScale = 2,
            enemySpeedMulti = 2,
            enemySizeMulti = 1.5f,
            expMulti = 0.5f,
            expNeedMulti = 1.5f,
            attackRangeScale = 0.5f,
            toolMaxLevelLimit = 2,
            weaponMaxCount = 3,
            gameSpeed = 1.25f,
        });
        var enemy = driver.Spawn("bogling", 5, 0);
        var row = enemy.enemyMessage;
        Assert.Equal((3 * row.hp, 2 * row.damage, 1.5f), (enemy.currentHp, enemy.damage, enemy.Object.LocalScale.X));
        // A spawned enemy gets 0.8 to 1 times the speed in its row, as the pool test below checks,
        // so a factor of 2 gives 1.6 to 2.
        Assert.InRange(enemy.moveSpeed / row.moveSpeed, 1.6f, 2);
        Assert.Equal(row.droprobability / 2, driver.Spawn("bogling", 6, 0).resourceGoodDropConfig.droprobability);
        Assert.Equal((firstLevel * 3 / 2, 0.5f), (driver.Player.needExp, driver.Player.attackRange));
        Assert.Equal((3, 1.25f), (driver.Game.usefulAssets.weaponMaxCount, App.Time.Scale));
        Assert.All(driver.Game.toolManager.toolConfigList, tool => Assert.True(tool.maxLevel <= 2));
    }

    [Fact]
    public void Coins_that_became_crystals_can_spoil_too()
    {
        // Chances of 2 lie above certainty, so the outcome does not depend on luck.
        Start(new DiffcultObject { allResourceIsExp1 = true, expChangeBadExpProbability = 2, expChangeBadHPProbability = 2 });
        Assert.Equal(ResourceGoodType.BadExp, driver.Drop(ResourceGoodType.Coin3, 5, 0).goodType);
    }

    [Fact]
    public void Elites_are_made_of_single_enemies_only_and_leave_the_tables_drops_alone()
    {
        Start(new DiffcultObject { masterMonsterProbability = 2 });
        var elite = driver.Spawn("bogling", 8, 0);
        Assert.Equal((20 * elite.enemyMessage.hp, 4), (elite.currentHp, elite.Object.LocalScale.X));
        Assert.Equal(ResourceGoodType.Exp3, Assert.Single(elite.resourceGoodDropConfig.typeAndWeights!).type);
        // The elite drops Exp3 alone while the row still lists Exp1, so the elite must have a drop
        // config of its own.
        Assert.Equal(ResourceGoodType.Exp1, elite.enemyMessage.GetResourceGoodDropConfig.typeAndWeights![0].type);

        driver.Game.sceneEnemyManager.CreatEnemy("bee-swarm", 10, null);
        driver.Seconds(0.2f);
        Assert.Equal([elite], driver.Game.sceneEnemyManager.allEnemyActors.Where(enemy => enemy.Object.LocalScale.X > 1));
    }

    [Fact]
    public void An_elite_comes_back_from_the_pool_as_an_ordinary_enemy()
    {
        Start(new DiffcultObject { masterMonsterProbability = 2 });
        var enemies = driver.Game.sceneEnemyManager;
        // The wave lists the enemy as still to come, at a time that the test does not reach.
        enemies.waveList.Add(new EnemyWave { enemyName = "bogling", startTime = int.MaxValue });
        enemies.RefreshAlreadyNeedCreatEnemys();
        var elite = driver.Spawn("bogling", 8, 0);
        elite.Die();
        driver.Seconds(2.1f);

        // Turned off only now, so the same object is first an elite and then an ordinary enemy,
        // and leftovers of size, health, speed or drops would show.
        driver.Game.diffcultObject!.masterMonsterProbability = 0;
        var again = driver.Spawn("bogling", 8, 0);
        Assert.Same(elite, again);
        var row = again.enemyMessage;
        Assert.Equal((row.hp, 1f), (again.maxHp, again.Object.LocalScale.X));
        Assert.InRange(again.moveSpeed, 0.8f * row.moveSpeed, row.moveSpeed);
        Assert.Equal(row.GetResourceGoodDropConfig.typeAndWeights, again.resourceGoodDropConfig.typeAndWeights);
    }

    [Fact]
    public void The_one_weapon_rule_trades_the_roles_weapon_for_a_level()
    {
        Start(new DiffcultObject { onlyOneTool = true }, empty: false);
        Assert.Empty(driver.Game.toolManager.weaponTools);
        // Holds whether the level has already been gained or its experience is still waiting to be
        // used.
        Assert.True(driver.Player.level == 1 || driver.Player.exp >= driver.Player.needExp);
    }

    [Fact]
    public void The_one_life_rule_holds_from_the_start_and_the_first_hit_loses()
    {
        Start(new DiffcultObject { oneLifeMastKill = true });
        Assert.Equal((1, 1, 99999), (driver.Player.currentHp, driver.Player.maxHp, driver.Player.damage));
        driver.Player.Hit(new HitMessage());
        Assert.Equal((true, false), (driver.Game.isGameOver, driver.Game.gameRoundData.success));
    }

    private void Start(DiffcultObject rules, bool empty = true)
    {
        var layer = driver.Game.usefulAssets.mapConfigs[0].diffcultConfigs[0];
        // The template hands out the one rules object it was given, so it suits a single round.
        layer.diffcultObjectPerfab = new Template<DiffcultObject>(new Template("layer", holder => holder.Add(rules)));
        driver.StartRound(empty);
    }
}
