/*
 * Checks how slow motion, freezes and game states together set App.Time.Scale.
 */
namespace Quellmarsh.Game.Tests;

public class TimeScaleTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    [Fact]
    public void A_freeze_stops_game_time_for_real_seconds_and_a_second_one_replaces_it()
    {
        driver.Game.SetTimeSale(0.5f);
        driver.Game.SetfreezeFrame(5);
        driver.Game.SetfreezeFrame(0.2f);
        driver.Seconds(0.15f);
        // The scale is 0 here, so the freeze can only end by real time. After 0.25 seconds the
        // scale returns to 0.5, not to 1, and the earlier 5 seconds no longer count.
        Assert.Equal(0, App.Time.Scale);
        driver.Seconds(0.1f);
        Assert.Equal(0.5f, App.Time.Scale);
    }

    [Fact]
    public void A_pause_outlasts_a_freeze_and_only_real_changes_are_announced()
    {
        int changes = 0;
        driver.Game.OnGameStateChange += () => changes++;
        driver.Game.SetfreezeFrame(0.2f);
        driver.Game.ChangeGameState(GameState.Pause);
        driver.Game.ChangeGameState(GameState.Pause);
        driver.Seconds(1);
        // The freeze ended long ago but the pause still holds the scale at 0; the repeated Pause
        // raised no event.
        Assert.Equal((0, 1), (App.Time.Scale, changes));

        driver.Game.ChangeGameState(GameState.Title);
        Assert.Equal(1, App.Time.Scale);
    }
}
