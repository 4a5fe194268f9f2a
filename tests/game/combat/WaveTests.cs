/*
 * Replaces the scene's waves with a single one written as JSON and watches whom the spawner
 * brings, where and when. Begin must come after the test has set its difficulty, because it starts
 * the spawner at once. The list of made enemies is filled by the spawner's event from the
 * constructor on, so it also holds those a test spawns by hand.
 */
namespace Quellmarsh.Game.Tests;

public class WaveTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();
    private readonly List<EnemyActor> made = [];

    public WaveTests()
    {
        driver.Player.invincibleMultiBool.Add(this);
        Spawner.OnCreatEnemyEvent += made.Add;
    }

    private SceneEnemyManager Spawner => driver.Game.sceneEnemyManager;

    /// <summary>
    /// With no duration the rate is the whole number of enemies and the factor has no effect: 5
    /// stay 5 even at factor 3. Otherwise it is 5 a second * 4 seconds * factor, so 20 or 40 at
    /// most, with room below. Enemies stand 4 away in a wave that starts at 0, and 10 away in the
    /// later ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 5, 5, 4)]
    [InlineData(2, 0, 3, 5, 5, 10)]
    [InlineData(2, 4, 1, 18, 20, 10)]
    [InlineData(2, 4, 2, 34, 40, 10)]
    public void A_wave_brings_its_enemies_on_a_circle_and_ends(
        int start, float duration, float factor, int least, int most, float away)
    {
        driver.Game.diffcultObject!.enemyCountMulti = factor;
        Spawner.OnCreatEnemyEvent += enemy =>
        {
            Assert.Equal(away, enemy.Position.Length(), 0.01);
            Assert.InRange(driver.Game.gameRoundData.gameTime, start, start + duration + 0.1f);
        };
        Begin("bogling", start, duration, rate: 5);
        driver.Seconds(8);
        Assert.InRange(made.Count, least, most);
        Assert.Empty(Spawner.waveList);
    }

    [Fact]
    public void The_dead_come_back_as_new_while_a_wave_needs_them_and_are_destroyed_after()
    {
        // The wave is still 5 seconds off when the enemy is removed, so its body is kept and
        // handed out again: the same object appears twice in the list. Scale, health and flags
        // must all be reset by then.
        Begin("bogling", start: 5, duration: 0, rate: 1);
        var elite = driver.Spawn("bogling", 5, 0);
        elite.Object.LocalScale = new Vector3(4);
        elite.Hit(new HitMessage { fire = 2, rock = 2 });
        elite.Remove();
        driver.Seconds(5.6f);
        Assert.Equal([elite, elite], made);
        Assert.Equal((Vector3.One, 10), (elite.Object.LocalScale, elite.currentHp));
        Assert.Equal((true, false), (elite.IsTargetable, elite.notPlayerKill));
        Assert.NotEqual(Vector3.Zero, elite.actorMover.GetVelocity());

        // No wave is left to need it, so this time the body is destroyed.
        elite.Die();
        driver.Seconds(2.1f);
        Assert.True(elite.Object.IsDestroyed);
    }

    [Fact]
    public void A_wave_of_an_unknown_enemy_is_reported_and_passes()
    {
        Begin("nobody", start: 0, duration: 0, rate: 1);
        driver.Frames(3);
        Assert.Contains("nobody", Assert.Single(driver.Errors));
        Assert.Empty(Spawner.waveList);
    }

    private void Begin(string enemy, int start, float duration, float rate)
    {
        // Wave times are measured on the round's clock, so it goes back to 0 before the spawner
        // starts. Equal minimum and maximum rates leave no chance in the count.
        driver.Game.gameRoundData.gameTime = 0;
        driver.Game.currentGameSceneConfig.enemyWave = new TextAsset($$"""
            [{ "startTime": {{start}}, "duration": {{duration}}, "enemyName": "{{enemy}}",
               "minRate": {{rate}}, "maxRate": {{rate}} }]
            """);
        Spawner.StartGame();
    }
}
