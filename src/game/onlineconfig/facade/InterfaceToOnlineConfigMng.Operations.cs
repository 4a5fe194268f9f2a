/*
 * Passes the game's requests to the online layer, whatever stage that layer has reached. Opening a
 * panel or checking the version goes through Perform, which logs and refuses a call made before
 * Init or without an address, and hands the rest to WhenReady. That runs the operation at once or
 * queues it on OnManagerInitFinish, which InitOnlineConfigManager empties and invokes when the
 * layer stands. False can therefore mean refused or merely deferred.
 */
namespace Quellmarsh.Game;

public sealed partial class InterfaceToOnlineConfigMng
{
    private const int NotReady = -999;
    private const int NotConfigured = 999;

    /// <summary>
    /// Operations read this after InitFinish, when the manager is set. Perform's address check
    /// backs the null-forgiving modules: a configured document has been fetched and its module
    /// built by then.
    /// </summary>
    private OnlineConfigManager Root => onlineConfigManager!;

    /// <returns>As <see cref="CheckVersionUpdate.CheckVersion"/>; 999 without an address; -999 while not ready.</returns>
    public int CheckVersionUpdate()
    {
        // This value stands unless the check runs immediately. A deferred check still runs later,
        // but its result no longer reaches the caller, who has already received -999.
        int result = initState != InitState.NULL && onlineVersionURL == "" ? NotConfigured : NotReady;
        Perform(OnlineConfigType.OnlineVersion, "打开 检查版本更新界面", () => result = Root.checkVer!.CheckVersion());
        return result;
    }

    /// <param name="uiPanel">A carousel that already stands in the scene. Without one it floats on the layer's canvas.</param>
    public bool OpenAppRecommend_FloatingPanel(OnlineConfigPanelBase? uiPanel = null) =>
        Perform(OnlineConfigType.MultiAppRecommend, "打开多应用引流悬浮窗", () =>
        {
            // Checked when the operation runs, since a deferred one may outlive the panel it was
            // given.
            if (uiPanel is null) Root.appRecommend!.OpenAppRecommend_FloatingPanel();
            else if (uiPanel.Exists()) Root.uiManager.InvokeShowFunc(uiPanel);
        });

    public bool OpenAppRecommend_ListPanel() => Perform(
        OnlineConfigType.MultiAppRecommend, "打开 多应用引流列表界面", () => Root.appRecommend!.OpenAppRecommend_ListPanel_OpenDirectly());

    public void CloseAppRecommend_FloatingPanel() =>
        onlineConfigManager?.uiManager.CloseUIPanelByName(nameof(MultiAppRecommend_FloatingPanel));

    public void CloseAppRecommend_ListPanel() =>
        onlineConfigManager?.uiManager.CloseUIPanelByName(nameof(MultiAppRecommend_ListPanel));

    public bool OpenGameNoticePanel_AutoOpen() =>
        Perform(OnlineConfigType.GameNotice, "打开 游戏公告界面", () => Root.gameNotice!.OpenShowGameNoticePanel_AutoOpen());

    /// <summary>Unlike the other operations, this one does not wait for the layer.</summary>
    public void OpenAnti_AddictionPanel()
    {
        if (openAnti_Addiction) Anti_Addiction.OpenAntiAddictionPanel();
    }

    /// <returns>Whether it ran now.</returns>
    public bool WhenReady(VoidNullFunction operation)
    {
        bool ready = initState == InitState.InitFinish;
        // Asking twice while waiting queues the operation twice.
        if (ready) operation();
        else OnManagerInitFinish += operation;
        return ready;
    }

    private bool Perform(OnlineConfigType needed, string description, VoidNullFunction operation)
    {
        var (address, name) = Document(needed);
        if (initState == InitState.NULL) Log.Error($"调用线上配置管理器接口：{description} 时，管理器还未初始化！");
        else if (address == "") Log.Error($"没有配置{name}URL！！");
        else return WhenReady(operation);
        return false;
    }
}
