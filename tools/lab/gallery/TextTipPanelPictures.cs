namespace Quellmarsh.Lab;

/// <summary>Toasts, with and without a picture, over a screen that opened after the first of them.</summary>
internal sealed class TextTipPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Seconds(1);
        var panels = game.Game.uiManager;
        panels.ShowUIPanel(nameof(TextTipPanel), null, MutilangManager.GetMuti("存档文件已损坏"));
        panels.ShowUIPanel(nameof(TextTipPanel), null, MutilangManager.GetMuti("音乐"), "ui/icons/music");
        game.Seconds(0.9f);
        Shoot("TextTipPanel");
        panels.ShowUIPanel(nameof(SettingPanel));
        game.Seconds(0.6f);
        Shoot("TextTipPanel-over-settings");
    }
}
