namespace Quellmarsh.Game;

/// <summary>Makes its button open the notice board, once the notices are there.</summary>
public sealed class ShowGameNoticePanel_Button : Behaviour
{
    public void OnClickNoticeButton() => OnlineConfigManager.instance?.gameNotice?.OpenShowGameNoticePanel_OnClick();

    protected override void OnCreate() => Object.Get<ButtonSetting>().OnClickEvent += OnClickNoticeButton;
}
