/*
 * Checks the configured maps against the enemy table, the rules of winning, the difficulty layers
 * and their texts. Most tests only read configuration and make single objects on the title stage;
 * one plays a round on the fourth map. LevelOf loads a map's level, WavesOf parses the waves in
 * it, and Make turns a wave's name into an enemy.
 */
using System.Reflection;
using static Quellmarsh.Game.GameLevelConfig;

namespace Quellmarsh.Game.Tests;

/// <summary>Every map with its waves and its layers.</summary>
public class MapTests
{
    private const int RoundSeconds = 600;

    private readonly GameDriver driver = GameDriver.AtTitle();

    private MapConfigSO[] Maps => driver.Game.usefulAssets.mapConfigs;
    private SceneEnemyManager Spawner => driver.Game.sceneEnemyManager;

    [Fact]
    public void Waves_and_formations_name_enemies_of_the_table_and_leave_no_second_empty() => Assert.All(Maps, map =>
    {
        var waves = WavesOf(map);
        Assert.All(waves, wave => Assert.NotNull(Make(wave.enemyName).Get<EnemyActor>()));
        // A wave covers its start but not its end: one from 0 lasting 30 covers 0 to 29, so
        // another must start by 30. A wave of duration 0 covers nothing.
        Assert.All(Enumerable.Range(0, RoundSeconds), second =>
            Assert.Contains(waves, wave => wave.startTime <= second && second < wave.startTime + wave.duration));
    });

    // Any death of that enemy wins the round, also one that the player had no hand in.
    [Fact]
    public void The_enemy_whose_death_wins_comes_once_and_neither_age_nor_a_field_clear_removes_it()
    {
        var wonByKill = Maps.Where(map => LevelOf(map).successCondtion == SuccessCondtion.KillSomeEnemy);
        // Assert.All passes on an empty sequence, so without this the test could check nothing.
        Assert.NotEmpty(wonByKill);
        Assert.All(wonByKill, map =>
        {
            var waves = WavesOf(map);
            var last = Assert.Single(waves, wave => wave.enemyName == LevelOf(map).killEnemyNameDone);
            // No duration and a rate of exactly one make the wave bring a single enemy.
            Assert.Equal((0, 1, 1), (last.duration, last.minRate, last.maxRate));
            Assert.DoesNotContain(waves, wave =>
                wave != last && Make(wave.enemyName).Get<ActorController>() is EnemyBossController_BossHongMo);

            var target = Make(last.enemyName).Get<EnemyActor>();
            float[] lifetimes =
                [target.autoDestroyTimeForInScreen, target.autoDestroyTimeForOutScreen, target.autoDestroyTimeForToMoreEnemy];
            // An hour is far beyond the 600 seconds of a round, so none of the three timers can
            // run out within it.
            Assert.All(lifetimes, seconds => Assert.True(seconds > 3600));
        });
    }

    [Fact]
    public void The_ashes_outlast_the_clock_and_are_won_by_killing_the_beam_lord()
    {
        driver.StartRound(empty: false, map: 3);
        // Neither the player's death nor a level-up choice may interrupt the round before the
        // clock has run out.
        driver.Player.invincibleMultiBool.Add(this);
        driver.StopLevelling();
        driver.SkipTo(560);
        // Leads to second 605, past the 600 at which a round won by time would be over.
        driver.Seconds(45);
        Assert.False(driver.Game.isGameOver);

        Assert.Single(Spawner.allEnemyActors, enemy => enemy.enemyMessage.isBoss).Die();
        Assert.Equal((true, true), (driver.Game.isGameOver, driver.Game.gameRoundData.success));
    }

    [Fact]
    public void Each_map_begins_plain_and_every_rule_of_difficulty_is_used_by_some_layer()
    {
        var rules = typeof(DiffcultObject).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // What counts as unchanged: the defaults of the class, except for a boss speed factor of
        // 0.
        var plain = new DiffcultObject { enemyBossSpeedMulti = 0 };
        Assert.All(Maps, map => Assert.Empty(ChangedBy(map.diffcultConfigs[0])));
        // What is left are rules that no layer of any map changes, so a newly added field fails
        // here until some layer uses it.
        Assert.Empty(rules.Except(Maps.SelectMany(map => map.diffcultConfigs).SelectMany(ChangedBy)));

        IEnumerable<FieldInfo> ChangedBy(DiffcultConfig layer)
        {
            var made = layer.diffcultObjectPerfab.Make(driver.Stage);
            return rules.Where(rule => !Equals(rule.GetValue(made), rule.GetValue(plain)));
        }
    }

    [Fact]
    public void Each_layers_text_gives_its_factors_in_every_language()
    {
        // A key that occurs twice in the text files makes ToDictionary throw, so keys must be
        // unique across them.
        var texts = Repository.Files(Repository.Texts, "*.json")
            .SelectMany(file => Repository.ReadJson(file).AsArray())
            .ToDictionary(row => $"{row!["key"]}", row => row!.AsObject());
        // The first layer is the plain one and has no factors to describe; layers shared by maps
        // are checked once.
        var layers = Maps.SelectMany(map => map.diffcultConfigs.Skip(1)).DistinctBy(layer => layer.key);
        // A factor of 1.5 must appear as "+50%" in each language, while a factor of 1 needs no
        // mention.
        Repository.AssertNone(
            from layer in layers
            let made = layer.diffcultObjectPerfab.Make(driver.Stage)
            from factor in new[] { made.normalEnemyHpScale, made.enemyCountMulti, made.enemySpeedMulti }.Where(factor => factor != 1)
            let written = $"+{(factor - 1) * 100:0}%"
            from language in MutilangManager.Languages
            let text = $"{texts[layer.key][language]}"
            where !text.Contains(written)
            select $"{layer.key} in {language} does not say {written}: {text}");
    }

    private GameLevelConfig LevelOf(MapConfigSO map) => driver.Stage.Content.Load<GameLevelConfig>(map.mapPath);

    private List<EnemyWave> WavesOf(MapConfigSO map) => GameJson.Rows<EnemyWave>(LevelOf(map).enemyWave);

    /// <summary>The enemy of that name, or a member of that formation.</summary>
    private SceneObject Make(string name)
    {
        // The name must belong to exactly one row. For a formation the search goes on with its
        // member's name until it reaches a single enemy.
        var row = Assert.Single(Spawner.Rows, row => row.name == name);
        var made = driver.Stage.Content.Template(row.path).Make(driver.Stage);
        return row.isGroup ? Make(made.Get<EnemyGroupBase>().enemyName) : made;
    }
}
