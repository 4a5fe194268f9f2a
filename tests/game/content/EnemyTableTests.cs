namespace Quellmarsh.Game.Tests;

/// <summary>Every row of the enemy table, as its template makes it.</summary>
public class EnemyTableTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    // A picture without them plays nothing when it comes or dies, and only the log says so. The ghost never dies.
    [Fact]
    public void Every_enemy_can_run_and_die() => Assert.All(driver.Game.sceneEnemyManager.Rows.Where(row => !row.isGroup), row =>
    {
        var enemy = driver.Stage.Content.Template(row.path).Make(driver.Stage).Get<EnemyActor>();
        string[] states = enemy is BusiyoulingActor ? ["Run"] : ["Run", "Die"];
        Assert.All(states, state =>
            Assert.True(enemy.actorRenderer.animator.LengthOf(state) > 0, $"{row.path} has no state \"{state}\"."));
    });
}
