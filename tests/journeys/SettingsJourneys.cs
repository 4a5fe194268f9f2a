/*
 * Changes settings through the menus of the running game, kills the process, and starts it again
 * in the same data folder to check that they come back. Player finds and checks the controls with
 * its twin. Both tests wait for evidence of the change before they kill the game.
 */
using SkiaSharp;

namespace Quellmarsh.Journeys;

public sealed class SettingsJourneys
{
    private static readonly SKRectI WholeScreen = SKRectI.Create(Machine.Width, Machine.Height);

    [Fact]
    public void A_language_and_a_setting_outlive_a_kill()
    {
        using var machine = new Machine();
        using var player = new Player(machine);
        player.Launch();
        player.Click(player.Twin.FindControl("日本語"));
        player.Click("设置");
        var chosen = player.Twin.FindControl<Toggle>("45");
        player.Click(chosen);

        // As a player would, it looks for the toggle to be on before it leaves.
        player.Sees(chosen);
        player.Press(Key.Escape, "Escape");
        // A kill leaves no time to save, so the record must hold 45 first; a missing record reads
        // as null and keeps the wait going.
        player.Game.Until(() => (int?)player.Game.Saved("GameSetting", "Data")?["targetFps"] == 45);
        player.Game.Kill();

        player.Launch();
        player.Click(player.Twin.FindControl("設定"));
        var frameRate = player.Twin.FindControl<Toggle>("45");
        Assert.True(frameRate.IsOn);
        player.Sees(frameRate);
        player.Game.Kill();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Full_screen_becomes_a_window_and_stays_one(bool windowManager)
    {
        using var machine = new Machine(windowManager);
        using var player = new Player(machine);
        player.Launch();
        player.Click(player.Twin.FindControl("English"));
        Assert.Equal(WholeScreen, player.Game.Bounds);

        player.Click("设置");
        player.Click("窗口");
        player.Press(Key.Escape, "Escape");
        player.Game.Until(() => player.Game.Log.Contains("windowed"));
        var size = player.Game.Bounds.Size;
        // On the 576-pixel screen, heights from 288 to 575 pass.
        Assert.InRange(size.Height, Machine.Height / 2, Machine.Height - 1);
        player.Game.Kill();

        // Launched without Player, which expects a full screen.
        var again = machine.Launch();
        again.UntilShown();
        Assert.Equal(size, again.Bounds.Size);
        again.Kill();
    }
}
