namespace Quellmarsh.Game;

/// <summary>The title screen.</summary>
public sealed partial class SelectActorPanel : UIPanelBase
{
    private Opacity dawn = null!;
    private OnlineEntries online = null!;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        Animate(0, 1, 0.4f, alpha => dawn.Alpha = alpha);
        online.Open();
    }

    public void OpenSettingPanel() => uiManager.ShowUIPanel(nameof(SettingPanel));
}
