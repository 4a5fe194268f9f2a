/*
 * Drives the game on a headless host to check how a language is chosen. One test begins with a
 * first run and follows the choice through the restart and into a relaunch; the other goes from
 * the title through the settings in five languages and checks the texts and their space. Each test
 * builds its own driver, so they share no state.
 */
namespace Quellmarsh.Game.Tests;

public class LanguageTests
{
    [Fact]
    public void A_first_run_insists_on_a_language_and_restarts_once_behind_the_curtain()
    {
        var driver = new GameDriver(new HeadlessHost { InsideEditor = true, SystemLanguage = "zh-TW" });
        driver.Frames();
        driver.WaitFor<LanguageSelectPanel>();
        Assert.Contains("選擇語言", driver.Texts);
        driver.Press(GamepadButton.East);

        var first = driver.Game;
        var other = driver.PixelOf(driver.FindControl("English"));
        // These two presses make the choice that counts. The click on English and the keys after
        // it come once the choice is made and must change nothing, which is why the relaunch
        // expects jp.
        driver.Press(GamepadButton.DpadDown);
        driver.Press(GamepadButton.South);
        driver.Click(other);
        driver.Press(Key.UpArrow);
        driver.Press(Key.Enter);
        driver.Until(() => driver.Game != first, within: 1);
        Assert.NotNull(driver.Panel<LoadPanel>());

        var second = driver.Game;
        driver.Seconds(3);
        Assert.Same(second, driver.Game);
        Assert.Null(driver.Panel<LoadPanel>());

        driver = driver.Relaunch();
        driver.Seconds(1);
        Assert.Equal("jp", driver.Game.settingData.language);
        Assert.Null(driver.Panel<LanguageSelectPanel>());
    }

    [Theory]
    [InlineData("cn")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("POR")]
    [InlineData("cnt")]
    public void The_settings_and_the_language_choice_have_all_their_texts_and_room_for_them(string language)
    {
        var driver = GameDriver.AtTitle(language: language);
        driver.Open<SettingPanel>();
        driver.Click(LanguageSelectPanel.NameOf(language));
        driver.WaitFor<LanguageSelectPanel>();
        Assert.Empty(driver.MissingTexts);
        Assert.Empty(driver.CrampedLabels());
        Assert.Empty(Legibility.Check(driver.Stage));
    }
}
