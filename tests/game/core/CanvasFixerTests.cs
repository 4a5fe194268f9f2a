/*
 * Checks how the canvas adapts to window width and game state, and that pausing doesn't cost more
 * as the scene grows. The first test changes one of the two at a time and lets Expect compare
 * panels, camera and masks. The second compares the bytes allocated by a pause and resume before
 * and after filling the scene.
 */
namespace Quellmarsh.Game.Tests;

public class CanvasFixerTests
{
    [Fact]
    public void The_panels_follow_the_window_and_the_game_state_without_leaving_the_screen()
    {
        var driver = GameDriver.AtTitle();
        var camera = driver.Stage.Create("Camera", active: false).Add<VirtualCamera>();
        var fixer = UIManager.instance.canvasFixer;

        driver.StartRound();
        driver.Game.ChangeGameState(GameState.Pause);

        // The second pass starts from the wide window, so the way back to the narrow one is
        // covered too.
        for (int round = 0; round < 2; round++)
        {
            driver.Host.Display.Width = 1440;
            // At 1440 wide, 16:9 panels are 1440 * 9 / 16 = 810 high, which leaves (1080 - 810) /
            // 2 = 135 for each bar.
            Expect(new Rect(0, 135, 1440, 810), fieldOfView: 84, bars: 135);
            driver.Game.ChangeGameState(GameState.Gaming);
            Expect(new Rect(0, 0, 1440, 1080), fieldOfView: 61, bars: 0);
            driver.Game.ChangeGameState(GameState.Pause);
            Expect(new Rect(0, 135, 1440, 810), fieldOfView: 84, bars: 135);
            driver.Host.Display.Width = 2520;
            Expect(new Rect(0, 0, 2520, 1080), fieldOfView: 61, bars: 0);
        }

        void Expect(Rect panels, float fieldOfView, float bars)
        {
            driver.Seconds(0.3f);
            var bounds = fixer.canvasRoot.Bounds;
            // Adding the two distances gives zero only if both corners match.
            Assert.Equal(0, Vector2.Distance(panels.Min, bounds.Min) + Vector2.Distance(panels.Max, bounds.Max), 0.1);
            Assert.Equal(fieldOfView, camera.FieldOfView, 0.01);
            Assert.All(fixer.masks, mask => Assert.Equal(bars, mask.IsLive ? mask.Widget.Height * mask.Alpha : 0, 0.1));
        }
    }

    [Fact]
    public void A_pause_costs_no_more_in_a_scene_that_has_grown()
    {
        var driver = GameDriver.AtTitle().StartRound();
        var crowd = driver.Stage.Create("crowd");
        // Two measurements in the small scene show that the figure repeats, without which the
        // comparison with the crowded scene would mean nothing.
        long small = PauseAndResume(), alsoSmall = PauseAndResume();
        for (int i = 0; i < 5000; i++) crowd.AddChild($"{i}");

        Assert.Equal(alsoSmall, PauseAndResume());
        Assert.Equal(small, alsoSmall);

        long PauseAndResume()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Game.PauseFor(nameof(CanvasFixerTests));
            driver.Game.ResumeFrom(nameof(CanvasFixerTests));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
