/*
 * Follows a round to its end by time or by quarry, through nested pauses, and through whole
 * replays. The tests set the round's clock and level settings directly instead of waiting for
 * them. Play condenses a scripted round into one string, so that two runs can be compared by
 * equality.
 */
namespace Quellmarsh.Game.Tests;

public class RoundTests
{
    [Fact]
    public void The_time_limit_wins_once_and_for_all_and_nothing_resumes_the_round()
    {
        var driver = GameDriver.AtTitle().StartRound();
        var (game, round) = (driver.Game, driver.Game.gameRoundData);
        // Half a second before the limit: 0.4 seconds must not end the round, 0.6 must.
        round.gameTime = round.gameLevel.levelTime - 0.5f;
        driver.Seconds(0.4f);
        Assert.False(game.isGameOver);
        driver.Seconds(0.2f);

        // A later defeat must not overturn the win, and a pause released by its own holder must
        // not set a finished round going again.
        game.GameOver(false, null);
        game.PauseFor("a screen");
        game.ResumeFrom("a screen");
        Assert.Equal((true, GameState.Pause), (round.success, game.currentGameState));
        driver.Until(() => !round.gameLevel.bgm.isPlaying, within: 2);
    }

    [Fact]
    public void A_hunt_outlasts_the_clock_and_ends_with_a_clear_look_at_the_fallen_quarry()
    {
        var driver = GameDriver.AtTitle().StartRound();
        var round = driver.Game.gameRoundData;
        round.gameLevel.successCondtion = GameLevelConfig.SuccessCondtion.KillSomeEnemy;
        round.gameLevel.killEnemyNameDone = "brute";
        // The clock already stands at the limit, which would win a timed round. The first dummy
        // dies without being the named quarry, so that must not end the hunt either.
        round.gameTime = round.gameLevel.levelTime;
        driver.Dummy(-4, 0).Die();
        var quarry = driver.Dummy(4, 0, hp: 1, "brute");
        Assert.False(driver.Game.isGameOver);

        quarry.Hit(new HitMessage { damage = 1 });
        driver.Seconds(1);
        Assert.Equal((true, 0), (round.success, quarry.actorRenderer.useActorMatRenderers[0].Flash));
        Assert.Equal(4, driver.Game.cameraController.camera.Position.X, 0.01);
    }

    [Fact]
    public void The_round_resumes_when_the_last_screen_lets_go()
    {
        var game = GameDriver.AtTitle().StartRound().Game;
        game.PauseFor("one");
        game.PauseFor("another");
        game.ResumeFrom("one");
        // Letting go twice must not release the other holder's pause, so holders are told apart by
        // name and not merely counted.
        game.ResumeFrom("one");
        Assert.Equal(GameState.Pause, game.currentGameState);
        game.ResumeFrom("another");
        Assert.Equal(GameState.Gaming, game.currentGameState);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_round_and_another_seed_gives_another()
    {
        string first = Play(seed: 1);
        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first, Play(seed: 2));
    }

    private static string Play(int seed)
    {
        var host = new HeadlessHost { InsideEditor = true };
        // The seed enters as the time on the host's clock, so it must be advanced before the game
        // reaches the title.
        host.Clock.Advance(seed);
        var driver = GameDriver.AtTitle(host).StartRound(empty: false);
        (driver.Player.level, driver.Player.critRate, driver.Player.fire) = (60, 0.3f, 0.3f);
        driver.Player.invincibleMultiBool.Add(driver);
        driver.SkipTo(345);
        foreach (var key in new[] { Key.D, Key.D, Key.W, Key.A, Key.S, Key.A }) driver.Hold(key, 3);

        var game = driver.Game;
        // A round in which nothing happened would equal any other, so the comparison needs proof
        // of fighting.
        Assert.NotEqual(0, game.gameRoundData.killCount);
        Assert.Empty(driver.Errors);
        return string.Join(' ', [
            game.gameRoundData.killCount, driver.Player.exp,
            .. game.sceneEnemyManager.allEnemyActors.Select(enemy => (object)(enemy.Position, enemy.currentHp)),
            .. game.resourceGoodManager.Lying.Select(pickup => (object)(pickup.Position, pickup.goodType))]);
    }
}
