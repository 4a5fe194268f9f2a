/*
 * Follows the logo of a fresh start for just over three seconds until the title takes its place,
 * then reloads the scene and expects the title after one frame with no logo before it.
 */
namespace Quellmarsh.Game.Tests;

public class LogoTests
{
    [Fact]
    public void The_logo_plays_before_the_first_title_and_not_after_a_restart()
    {
        var driver = new GameDriver();
        driver.Seconds(3.1f);
        Assert.True(driver.Game.iconPanel.IsLive);
        Assert.Equal(GameState.Null, driver.Game.currentGameState);

        driver.Until(() => !driver.Game.iconPanel.Exists(), within: 0.3f);
        Assert.Single(driver.Stage.FindAll<MarshBackdrop>());
        Assert.Equal(GameState.Title, driver.Game.currentGameState);

        driver.Stage.ReloadScene();
        driver.Frames();
        Assert.False(driver.Game.iconPanel.Exists());
        Assert.Equal(GameState.Title, driver.Game.currentGameState);
    }
}
