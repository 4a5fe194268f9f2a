/*
 * Starts a round with its own waves and checks that what appears later was already there. One test
 * takes a snapshot of the stage's enemy actors and expects later spawns to be members of it. The
 * other holds the three screens by reference, brings on a level-up and then adds a tool, which
 * must be handed over before AddTool returns.
 */
namespace Quellmarsh.Game.Tests;

// What first comes in the middle of a round is made while its curtain is closed, so that its frame has nothing to build.
public class FirstAppearanceTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound(empty: false);

    private GameManager Game => driver.Game;

    [Fact]
    public void The_first_of_each_kind_that_the_waves_bring_comes_out_of_the_pool()
    {
        // Taken before the first Spawn, since an actor made by it would otherwise count as
        // prepared. Inactive ones are included because a waiting enemy is hidden.
        var prepared = driver.Stage.FindAll<EnemyActor>(includeInactive: true).ToHashSet();
        // The opening's enemies have already taken theirs.
        var kinds = Game.sceneEnemyManager.waveList.Select(wave => Game.sceneEnemyManager.GetEnemyMessage(wave.enemyName)!)
            .Where(row => !row.isGroup).Select(row => row.name)
            .Except(Game.sceneEnemyManager.allEnemyActors.Select(enemy => enemy.enemyMessage.name)).ToList();
        // Without a boss among the kinds the loop below would prove nothing about bosses.
        Assert.Contains(kinds, name => Game.sceneEnemyManager.GetEnemyMessage(name)!.isBoss);
        foreach (string name in kinds) Assert.Contains(driver.Spawn(name, 6, 0), prepared);
    }

    [Fact]
    public void The_round_screens_wait_hidden_and_a_tool_that_is_picked_is_made_in_the_same_frame()
    {
        UIPanelBase?[] screens =
        [
            Game.uiManager.GetUIPanel<UpgradePanel>(nameof(UpgradePanel)), Game.uiManager.GetUIPanel<ChestPanel>(nameof(ChestPanel)),
            Game.uiManager.GetUIPanel<GameOverPanel>(nameof(GameOverPanel)),
        ];
        Assert.All(screens, screen => Assert.False(screen!.IsOpen()));

        driver.Player.AddExp(Game.levelExpMap.exp[0]);
        driver.Frames();
        var levelUp = driver.Panel<UpgradePanel>();
        Assert.Same(screens[0], levelUp);
        Assert.NotEmpty(levelUp!.randomPrepareSelectConfigs);

        ToolObjectBase? made = null;
        Game.toolManager.AddTool("bomb", tool => made = tool);
        Assert.NotNull(made);
    }
}
