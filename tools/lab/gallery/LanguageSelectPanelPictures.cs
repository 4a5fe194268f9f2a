namespace Quellmarsh.Lab;

/// <summary>The language choice on a first run, and opened from the settings.</summary>
internal sealed class LanguageSelectPanelPictures : Subject
{
    protected override void Take()
    {
        new GameDriver(NewHost()).Seconds(1);
        Shoot("LanguageSelectPanel-first-run");

        var game = AtTitle();
        game.Open<SettingPanel>();
        game.Press(Key.UpArrow);
        game.Press(Key.Enter);
        game.Seconds(1);
        Shoot("LanguageSelectPanel-from-settings");
    }
}
