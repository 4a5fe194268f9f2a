/*
 * Runs bosses through their skills in a round and checks when they can be hurt, where their
 * attacks land and what remains afterwards. Most tests place a boss with Rooted, which stops it
 * from walking, and then wait for a state of the skill with driver.Until. Hits reads the round's
 * hit count, which tests compare before and after an attack.
 */
namespace Quellmarsh.Game.Tests;

public class BossTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    /// <summary>
    /// Enough health to outlast long skills, so that the round does not end while a test is still
    /// waiting.
    /// </summary>
    public BossTests() => driver.Player.currentHp = driver.Player.maxHp = 1000;

    private List<EnemyActor> Enemies => driver.Game.sceneEnemyManager.allEnemyActors;
    private int Hits => driver.Game.gameRoundData.hitCount;

    [Fact]
    public void The_tree_cannot_be_hurt_while_it_seeds_and_grows_a_seedling_on_each_spot()
    {
        var tree = Rooted("seed-tree", 4, 0);
        driver.Until(() => tree.invincibleMultiBool.Value);
        Assert.False(tree.Hit(new HitMessage { damage = 5 }).success);

        driver.Until(() => Enemies.Count > 1);
        var spots = tree.Object.Get<EnemyBossController_BossCanZiShu>().creatPoints;
        Assert.All(spots, spot => Assert.Contains(Enemies, enemy => Vector3.Distance(enemy.Position, spot.Position) < 0.1f));
        Assert.True(tree.Hit(new HitMessage { damage = 5 }).success);
    }

    [Fact]
    public void The_beam_lord_clears_the_field_over_a_few_frames_without_drops_and_spares_the_ghost()
    {
        for (int i = 0; i < 50; i++) driver.Dummy(i % 10 - 5, 2 + i / 10);
        var ghost = Rooted("不死幽灵", -6, 0);
        var lord = Rooted("beam-lord", 4, -1);
        driver.Until(() => Enemies.Count < 52);
        // Of the 52 enemies, 21 are gone when the count first falls, so the clearing is spread
        // over frames; three more frames finish it.
        Assert.Equal(31, Enemies.Count);
        driver.Frames(3);

        Assert.Equal([ghost, lord], Enemies);
        Assert.Equal((0, 0), (driver.Game.gameRoundData.killCount, driver.Game.resourceGoodManager.Lying.Count));
        // The pattern only names the result so that two of its fields fit one comparison; it
        // always matches, so default is not reached.
        Assert.Equal((false, 1e6f), ghost.Hit(new HitMessage { damage = 1e6f }) is var hit ? (hit.isKill, hit.damage) : default);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 14.4f)]
    [InlineData(2, 9)]
    public void Each_beam_comes_after_a_second_of_warning_exactly_where_its_marker_lay(int skill, float seconds)
    {
        var lord = Rooted("beam-lord", 3, 1).Object.Get<EnemyBossController_BossHongMo>();
        // Waits for a quiet moment first, so that the next wait catches the start of a skill and
        // the 0.9 seconds below count from there.
        driver.Until(() => !lord.isSkilling && Lit() == 0);
        driver.Until(() => lord.isSkilling && lord.skillId == skill, within: 600);
        int before = Hits;
        driver.Seconds(0.9f);
        Assert.Equal((0, before), (Lit(), Hits));
        // ToArray reads the directions now, while the markers show; a lazy query would read them
        // after the beams are lit.
        var marked = lord.skillRangeTips.Where(marker => marker.renderer.Alpha > 0).Select(marker => marker.Object.Right).ToArray();

        driver.Until(() => Lit() > 0, within: 0.2f);
        float litAt = App.Time.Now;
        Assert.Equal((skill + 1, skill + 1), (marked.Length, Lit()));
        Assert.All(marked.Zip(lord.skillAttackObjects), pair => Assert.InRange(Vector3.Dot(pair.First, pair.Second.Right), 0.99f, 1.01f));

        driver.Until(() => Lit() == 0, within: 30);
        Assert.Equal(seconds, App.Time.Now - litAt, 0.1f);
        Assert.True(Hits > before);

        int Lit() => lord.skillAttackObjects.Count(beam => beam.Active);
    }

    [Theory]
    [InlineData(0.6f, 1)]
    [InlineData(0.9f, 0)]
    public void The_charger_hits_only_a_player_who_still_touches_its_strip(float sidestep, int hits)
    {
        var boar = Rooted("charger", 4, 0);
        var marker = boar.Object.Get<EnemyBossController_BossJianTou>().skillRangeTip;
        driver.Until(() => marker.currentState == BossSkillRangeTip.AnimState.Attack);
        driver.Player.Position += Space.Forward * sidestep;
        // Even with the ice on it, the boss must finish its charge: from 4 to about -3, seven
        // units.
        boar.iceBuff.Add(5);
        driver.Until(() => boar.invincibleMultiBool.Value);
        driver.Until(() => !boar.invincibleMultiBool.Value);

        Assert.Equal(hits, Hits);
        Assert.Equal(-3, boar.Position.X, 0.3f);
    }

    [Fact]
    public void The_thrower_keeps_its_distance_and_its_fireball_hits_a_player_who_stands_still()
    {
        var thrower = driver.Spawn("fire-thrower", 1.5f, 0);
        driver.Seconds(12);
        Assert.InRange(Vector3.Distance(thrower.Position, driver.Player.Position), 2.8f, 3.8f);
        Assert.InRange(Hits, 3, 4);
    }

    [Theory]
    [InlineData("seed-tree", "Creat")]
    [InlineData("fire-thrower", "Attack")]
    [InlineData("beam-lord", "Attack")]
    [InlineData("charger", "Attack2")]
    public void A_boss_that_was_removed_in_mid_skill_comes_out_of_the_pool_as_new(string name, string skillState)
    {
        var spawner = driver.Game.sceneEnemyManager;
        // Names the boss as still to come, but starts too late to add an enemy while the test
        // counts them.
        spawner.waveList.Add(new EnemyWave { enemyName = name, startTime = 500 });
        spawner.RefreshAlreadyNeedCreatEnemys();
        var boss = Rooted(name, 4, 0);
        driver.Until(() => boss.actorRenderer.animator.State == skillState);
        boss.Remove();
        int before = Hits;
        driver.Until(() => !boss.Object.ActiveInHierarchy);
        Assert.Equal((0, before), (Enemies.Count, Hits));

        Assert.Same(boss, Rooted(name, 4, 0));
        driver.Seconds(1);
        Assert.Equal(("Run", false), (boss.actorRenderer.animator.State, boss.invincibleMultiBool.Value));
        // Nothing of the interrupted skill may still hang on the reused boss; the last wait shows
        // that it can start the skill afresh.
        Assert.Empty(boss.Object.FindBelow<AttackObject>());
        driver.Until(() => boss.actorRenderer.animator.State == skillState);
    }

    [Fact]
    public void A_boss_catches_up_with_a_player_who_left_it_behind_and_is_never_removed_for_its_age()
    {
        var tree = driver.Spawn("seed-tree", 40, 0);
        driver.Player.invincibleMultiBool.Add(this);
        driver.Seconds(5);
        Assert.InRange(tree.Position.X, 5, 12);
        tree.moveSpeed = 0;
        // In all 115 seconds pass, longer than the 101 after which EnemyTests finds a dummy six
        // units away removed.
        driver.Seconds(110);
        Assert.False(tree.isDie);
    }

    private EnemyActor Rooted(string name, float x, float z)
    {
        var boss = driver.Spawn(name, x, z);
        // Stops both later walking and the movement already under way; a skill can still move the
        // boss, as the charger's does.
        boss.moveSpeed = 0;
        boss.actorMover.ApplyVelocity(Vector3.Zero);
        return boss;
    }
}
