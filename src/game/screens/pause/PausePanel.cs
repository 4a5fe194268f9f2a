namespace Quellmarsh.Game;

/// <summary>Holds the round still and shows the player's tools and statistics.</summary>
public sealed partial class PausePanel : UIPanelBase
{
    public ToolIcon[] weaponIcons = [], otherIcons = [];
    public PlayerProperty playerProperty = null!;

    private Label titleText = null!;

    private static GameManager Game => GameManager.instance;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (Game.isGameOver)
        {
            RealClose(true);
            return;
        }
        if (isFirstOpen)
            foreach (var icon in weaponIcons.Concat(otherIcons)) icon.OnClickEvent += OnClickToolIcon;
        Game.PauseFor(nameof(PausePanel));
        playerProperty.Refersh(Game.playerActor);
        ToolIcon.ShowOwned(weaponIcons, Game.toolManager.weaponTools);
        ToolIcon.ShowOwned(otherIcons, Game.toolManager.otherTools);

        titleText.Text = Game.levelSaveDataManager.SelectedLevelName;
        ShowTween(ShowTweenType.CenterScale);
    }

    public override void Close()
    {
        // A screen of its own may have arrived in this frame, before the focus has gone up to it from the pause's buttons.
        if (uiManager.currentSelectablePanel != this) return;
        Game.ResumeFrom(nameof(PausePanel));
        base.Close();
        RealClose(false);
    }

    public void OpenSettingPanel() => OpenOver(nameof(SettingPanel), null);

    public void OnClickToolIcon(ToolIcon icon)
    {
        if (icon.toolConfig is { } tool) OpenOver(nameof(ToolDescPanel), null, tool.toolId);
    }

    /// <summary>Asks whether to give the round up.</summary>
    public void Restart() => Ask(dialog =>
    {
        dialog.SetCloseButtonActive(true);
        dialog.OpenButton(CommonConfirmPanel.ButtonType.RedButton1, MutilangManager.GetMuti("放弃"), GiveUp);
        dialog.OpenButton(CommonConfirmPanel.ButtonType.BlueButton2, MutilangManager.GetMuti("我还要继续战斗"), CloseDialog);
    }, MutilangManager.GetMuti("确定要放弃本次战斗吗"), false);

    private void CloseDialog() => uiManager.CloseUIByName(nameof(CommonConfirmPanel));

    private void GiveUp()
    {
        CloseDialog();
        RealClose(true);
        Game.GameOver(false, null);
    }
}
