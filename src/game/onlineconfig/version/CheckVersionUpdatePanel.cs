/*
 * Shows the update notice that CheckVersionUpdate.CheckVersion raises when the running version is
 * behind the latest. Build makes the controls, and SetParams then fills them and decides whether
 * the notice can be dismissed. The update button opens the platform's address.
 */
namespace Quellmarsh.Game;

/// <summary>Tells of a newer version. When the update is mandatory there is no way past it.</summary>
public sealed class CheckVersionUpdatePanel : OnlineConfigPanelBase
{
    private ButtonSetting btn_Update = null!;
    private ButtonSetting btn_DontUpdate = null!;
    private ButtonSetting closeButton = null!;
    private ScrollingText txt_UpdateText = null!;
    private Label reason = null!;
    private bool mustUpdate;
    private string? updatePath;

    public void SetParams(bool mustUpdate, string allUpdateTexts)
    {
        (this.mustUpdate, canClose) = (mustUpdate, !mustUpdate);
        // Null when the document has no address for this platform; the update button then opens
        // nothing.
        updatePath = Root.checkVer!.OnlineVersionInfos.updatePathDict.GetValueOrDefault(Root.LocalPlatformId);
        btn_DontUpdate.Object.SetActive(canClose);
        closeButton.Object.SetActive(canClose);
        reason.Text = MutilangManager.GetMuti(mustUpdate ? "必须更新说明" : "可选更新说明");
        txt_UpdateText.Show(allUpdateTexts);
        Focus(btn_Update.button);
    }

    public void OnClickUpdate()
    {
        // A mandatory notice stays up after the address is opened, so the player still can't get
        // past it on returning to the game.
        if (!mustUpdate) Close();
        if (updatePath is not null) OutsideAddress.Open(updatePath);
    }

    public void OnClickDontUpdate() => Close();

    protected internal override void Build()
    {
        var window = AddModalWindow("发现新版本", 1100, 800, CanvasOrder.UpdateNotice);
        closeButton = window.Close;
        window.Body.AddIcon("ui/online/parcel", 0).At(Anchor.TopLeft, 24, 0, 140, 140);
        reason = window.Body.AddLabel(Lettering.Message.Left with { Size = 36 }).At(Anchor.TopRight, -20, -6, 800, 130);
        // The insets keep the text clear of its neighbours: 132 at the bottom against the buttons'
        // 92 + 14 = 106, and 156 at the top against the icon's 140.
        txt_UpdateText = ScrollingText.AddTo(window.Body).Stretch(10, 132, 10, 156);

        var buttons = window.Body.AddRow(spacing: 36).Along(Anchor.Bottom, 92, inset: 14);
        btn_DontUpdate = buttons.AddButton("暂不更新", Tone.Grey, OnClickDontUpdate);
        btn_Update = buttons.AddButton("立即更新", Tone.Green, OnClickUpdate);
        txt_UpdateText.Link(Direction.Down, btn_Update.button);
    }
}
