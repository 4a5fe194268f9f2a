/*
 * Checks which settings a first start chooses and that later changes outlive the process. The
 * first two tests vary the system language, channel or platform of a headless host and read what
 * the game stored or asked of the display. The last changes settings, applies them and relaunches.
 */
namespace Quellmarsh.Game.Tests;

public class FirstRunTests
{
    /// <summary>
    /// A language without a match of its own, such as "de", falls back to "en". The "china" channel
    /// overrides the system and also marks the choice as made.
    /// </summary>
    [Theory]
    [InlineData("default", "pt-BR", "POR", false)]
    [InlineData("default", "zh-Hant-HK", "cnt", false)]
    [InlineData("default", "zh-CN", "cn", false)]
    [InlineData("default", "ja", "jp", false)]
    [InlineData("default", "de", "en", false)]
    [InlineData("china", "ja", "cn", true)]
    public void The_system_proposes_a_language_or_the_channel_settles_it(string channel, string system, string ours, bool settled)
    {
        var driver = new GameDriver(new HeadlessHost { InsideEditor = true, SystemLanguage = system }, channel);
        driver.Frames(2);
        var stored = SaveManager.LoadObject<SettingData>("GameSetting", "Data")!;
        Assert.Equal((ours, settled), (stored.language, stored.isSetLanguage));
    }

    [Theory]
    [InlineData(Platform.Linux, 1080, -1, 2)]
    [InlineData(Platform.Android, 864, 45, 1)]
    public void The_first_settings_suit_the_device(Platform platform, int height, int frameRate, int refresh)
    {
        var driver = GameDriver.AtTitle(new HeadlessHost { Platform = platform, InsideEditor = true });
        var display = driver.Host.Display;
        Assert.Equal((height, frameRate), (display.AskedResolution?.Height, display.TargetFrameRate));
        Assert.Equal(refresh, driver.Game.settingData.enemyRefreshRate);
    }

    [Fact]
    public void Settings_are_kept_for_the_next_process()
    {
        var driver = GameDriver.AtTitle(language: "POR");
        driver.Game.settingData.musicVolume = 0.2;
        // The volume is changed in memory first, and applying must store it, as the relaunched
        // game is asked for its own setting data.
        driver.Game.settingData.ApplySetting(true);
        driver = driver.Relaunch();
        driver.Frames();
        Assert.Equal(("POR", 0.2), (driver.Game.settingData.language, driver.Game.settingData.musicVolume));
    }
}
