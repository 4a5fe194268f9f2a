/*
 * Checks the window that offers or demands a newer version. Site.Versions sets the latest version,
 * the minimum and optionally the changes; Visit lets the game compare them with its own.
 * CheckVersionUpdate then answers 0 for an optional update, 1 for a mandatory one and -1 for none.
 */
namespace Quellmarsh.Game.Tests;

public sealed class UpdateNoticeTests : OnlineTests
{
    [Fact]
    public void An_optional_update_lists_the_newer_changes_and_can_be_put_off_or_followed()
    {
        Site.Versions(
            "900.10.0", App.Version, ("900.10.0", "<b>Ten</b>"), (App.Version, "Old"), ("soon", "Odd"), ("900.9.0", "Nine"));
        // The running version's own entry and the one whose version cannot be read are left out,
        // and the tags appear as plain text.
        Assert.Contains("<b>Ten</b>\nNine", Visit().Texts);
        Driver.Press(GamepadButton.East);
        Assert.False(Shows<CheckVersionUpdatePanel>());
        Driver.Seconds(1);
        Assert.Equal(Driver.Panel<SelectActorPanel>(), Driver.Game.uiManager.currentSelectablePanel);

        Assert.Equal(0, Online.CheckVersionUpdate());
        Driver.Seconds(1);
        Driver.Press(Key.Enter);
        Assert.False(Shows<CheckVersionUpdatePanel>());
        Assert.Equal([OnlineSite.Store], Opened);
    }

    [Fact]
    public void No_device_and_no_restart_gets_past_a_mandatory_update()
    {
        Site.Versions(OnlineSite.Future, OnlineSite.Future);
        Visit();
        Restart();
        Assert.Equal(1, Online.CheckVersionUpdate());
        Assert.DoesNotContain("Not now", Driver.Texts);

        Assert.Contains("out of reach", Assert.Throws<InvalidOperationException>(() => Driver.Click("Settings")).Message);
        foreach (var key in new[] { Key.Escape, Key.DownArrow, Key.LeftArrow }) Driver.Press(key);
        foreach (var button in new[] { GamepadButton.East, GamepadButton.Start, GamepadButton.South }) Driver.Press(button);
        Driver.Seconds(1);
        Assert.True(Shows<CheckVersionUpdatePanel>());
        Assert.Null(Driver.Panel<SettingPanel>());
        // The store was opened once, yet the window is still up: following a mandatory update does
        // not dismiss it.
        Assert.Equal([OnlineSite.Store], Opened);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("900.0", 2)]
    [InlineData("900.0.x", 2)]
    public void Nothing_shows_when_the_game_is_up_to_date_or_the_versions_are_none(string? latest, int errors)
    {
        // Null stands for the running version. The minimum lies ahead of the game in each row, so
        // it forces nothing when the latest version is the game's own or unreadable.
        Site.Versions(latest ?? App.Version, OnlineSite.Future);
        Assert.Equal(errors, Visit().Errors.Count());
        Assert.Equal((-1, false), (Online.CheckVersionUpdate(), Shows<CheckVersionUpdatePanel>()));
    }
}
