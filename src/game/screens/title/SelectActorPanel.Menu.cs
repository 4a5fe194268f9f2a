/*
 * Holds the camp view's row of menu buttons and what they open. Most buttons only ask uiManager
 * for a panel by its type name; the player group button opens a dialog built here. The group's
 * number and address come from the online config, with the local assets as a fallback, and are
 * read anew at each use.
 */
using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    private Row menu = null!;

    /// <summary>
    /// A local number of 0 counts as no number and gives an empty string, which hides what depends
    /// on it.
    /// </summary>
    private static string GroupNumber =>
        OnlineOr("qqgroupnumber", Game.usefulAssets.qqGroupNumber is var number and not 0 ? $"{number}" : "");

    private static string GroupAddress => OnlineOr("qqgrouppath", Game.usefulAssets.qqGroupPath);

    public void OpenSettingPanel() => uiManager.ShowUIPanel(nameof(SettingPanel));

    public void OpenAdGiveMoneyPanel() => uiManager.ShowUIPanel(nameof(AdGiveMoneyPanel));

    public void OpenGiftCodePanel() => uiManager.ShowUIPanel(nameof(GiftPanel));

    public void OpenTaskPanel() => uiManager.ShowUIPanel(nameof(TaskPanel));

    public void OpenUpgradeTreePanel() => uiManager.ShowUIPanel(nameof(UpgradeTreePanel));

    public void OnCliickActorProgressPanel() => uiManager.ShowUIPanel(nameof(ActorProgressPanel));

    /// <summary>
    /// Each button of the dialog is added only if there is something to copy or to open.
    /// </summary>
    public void ClickQQGroupButton() => Ask(dialog =>
    {
        dialog.SetCloseButtonActive(true);
        if (GroupNumber != "") dialog.OpenButton(ButtonType.BlueButton1, GetMuti("复制号码"), CopyGroupNumber);
        if (GroupAddress != "")
            dialog.OpenButton(ButtonType.BlueButton2, GetMuti("网页跳转"), () => OutsideAddress.Open(GroupAddress));
    }, $"{GetMuti("添加qq群一起讨论 还有更多福利")}\n{GroupNumber}", false);

    private static void CopyGroupNumber()
    {
        App.Host.Clipboard = GroupNumber;
        Toast.Show(GetMuti("qq群号码 已复制到剪切板"));
    }

    /// <summary>
    /// Null and empty online values both fall back, so an online entry cannot blank out a local
    /// one.
    /// </summary>
    private static string OnlineOr(string key, string fallback) =>
        StatisticalSdkManager.GetOnLineConfig(key) is { Length: > 0 } value ? value : fallback;

    /// <summary>From left to right. There is room for eight.</summary>
    private void AddMenuButtons()
    {
        RedDot.AddTo<TaskRedPoint>(AddMenuButton("任务", "ui/icons/tasks", OpenTaskPanel));
        RedDot.AddTo<UpgradTreeRedPoint>(AddMenuButton("天赋", "ui/icons/talents", OpenUpgradeTreePanel));
        // No click handler is passed here; the button is handed to SignInButton instead.
        SignInButton.AddTo(AddMenuButton("签到", "ui/icons/calendar", null));
        RedDot.AddTo<AdGiveMoneyRedPoint>(AddMenuButton("免费金币", "ui/rewards/pot", OpenAdGiveMoneyPanel));
        AddMenuButton("礼包码", "ui/rewards/gift", OpenGiftCodePanel);
        AddMenuButton("完成度", "ui/icons/trophy", OnCliickActorProgressPanel);
        // Checked when the row is built, so a value that arrives later does not add the button.
        // With it the row holds eight, which is all there is room for.
        if (GroupNumber != "" || GroupAddress != "") AddMenuButton("玩家群", "ui/icons/chat", ClickQQGroupButton);
        AddMenuButton("设置", "ui/icons/gear", OpenSettingPanel);
    }

    private ButtonSetting AddMenuButton(string key, string icon, VoidNullFunction? clicked)
    {
        var (button, face) = menu.AddCardButton(clicked);
        face.AddIcon(icon, 0).At(Anchor.Top, 0, -12, 74, 74);
        face.AddText(key, Lettering.Tag with { Size = 26 }).OnOneLine().Along(Anchor.Bottom, 38, inset: 18, ends: 12);
        // Eight buttons take 8 × 168 plus seven gaps of 12, which is 1428 units.
        return button.Sized(168, 140);
    }
}
