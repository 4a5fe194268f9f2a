using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Lab;

/// <summary>The dialog with one button, and with its close button and buttons in every state. The texts are borrowed.</summary>
internal sealed class CommonConfirmPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Open<CommonConfirmPanel>(GetMuti("存档写入失败")).OpenButton(ButtonType.BlueButton1, GetMuti("设置"), null);
        game.Seconds(0.3f);
        Shoot("CommonConfirmPanel");

        var dialog = game.Open<CommonConfirmPanel>(GetMuti("存档文件已损坏"), false);
        dialog.SetCloseButtonActive(true);
        dialog.OpenButton(ButtonType.RedButton2, GetMuti("语言"), null)!.button.Interactable = false;
        dialog.OpenButton(ButtonType.RedButton1, GetMuti("关"), null);
        dialog.OpenButton(ButtonType.BlueButton2, GetMuti("开"), null);
        game.Press(Key.RightArrow);
        game.Seconds(0.5f);
        Shoot("CommonConfirmPanel-keyboard");
    }
}
