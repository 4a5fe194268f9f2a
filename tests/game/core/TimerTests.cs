/*
 * Checks when timers fire, and how they are stopped, resumed, restarted and cleared through
 * TimerManager.
 */
namespace Quellmarsh.Game.Tests;

public class TimerTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();
    private int firings;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(TimerHandler.Endless, 8)]
    [InlineData(0, 8)]
    public void A_looping_timer_fires_after_its_delay_and_then_at_each_interval(int times, int expected)
    {
        var timer = new TimerHandler(3, () => firings++, isLoop: true, loopInterval: 1, times, unscaledTime: false);
        TimerManager.StartTimer(timer);
        // Quarter seconds add up exactly in binary, so the firing at 10 seconds is not lost to
        // rounding.
        driver.FrameSeconds = App.Time.MaximumDelta = 0.25f;
        driver.Seconds(10);
        Assert.Equal((expected, times == 3), (firings, TimerManager.TimerIsFinished(timer)));
    }

    [Fact]
    public void A_timer_can_be_paused_restarted_by_its_own_callback_and_cleared()
    {
        var timer = new TimerHandler { delayTime = 1, unscaledTime = true };
        timer.callBack = () => { firings++; TimerManager.StartTimer(timer); };
        driver.Game.ChangeGameState(GameState.Pause);
        TimerManager.StartTimer(timer);
        TimerManager.StopTimer(timer);
        driver.Seconds(2);
        TimerManager.ResumeTimer(timer);
        driver.Seconds(2.5f);
        // The two stopped seconds add nothing. After the resume the timer fires at 1 and,
        // restarted by its callback, at 2 seconds.
        Assert.Equal(2, firings);

        TimerManager.ClearTimer(timer);
        driver.Frames();
        Assert.Equal(0, TimerManager.GetRemainingTime(timer));
        Assert.Equal(["TimerHandler 还没启动，无法获取剩余时间！"], driver.Errors);
    }
}
