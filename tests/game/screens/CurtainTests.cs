/*
 * Checks that LoadPanel keeps a single fade at a time and calls back at its end, even while the
 * game is paused.
 */
namespace Quellmarsh.Game.Tests;

public class CurtainTests
{
    [Fact]
    public void A_second_fade_replaces_the_first_and_opening_calls_back_before_the_curtain_is_gone()
    {
        var driver = GameDriver.AtTitle();
        driver.Game.ChangeGameState(GameState.Pause);
        var curtain = driver.Open<LoadPanel>();
        List<string> calls = [];
        curtain.Fade(0.5f, () => calls.Add("first"));
        curtain.Fade(1, () => calls.Add("second"));
        // At 0.9 seconds the first fade would have ended, so silence proves that it was dropped.
        driver.Seconds(0.9f);
        Assert.Empty(calls);
        driver.Seconds(0.2f);

        curtain.UnFade(0.5f, () => calls.Add($"open: {curtain.IsOpen()}"));
        driver.Seconds(0.6f);
        Assert.Equal(["second", "open: True"], calls);
        Assert.False(curtain.Exists());
    }
}
