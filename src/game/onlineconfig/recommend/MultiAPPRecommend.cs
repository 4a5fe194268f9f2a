/*
 * Parses the document on other applications, opens the panels that advertise them and supplies
 * their entries. Init has to come first, since MultiAppInfos is null until then; it also requests
 * missing icons early. Fill adds entries with a cached icon at once and the others from a download
 * callback, so the caller's list can still grow after Fill has returned.
 */
using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>The publisher's other applications and their icons.</summary>
public sealed class MultiAPPRecommend(OnlineConfigManager root) : IOnlineModule
{
    public string AppRecommendData { get; private set; } = "";
    public MultiAppInfo MultiAppInfos { get; private set; } = null!;

    /// <summary>Also starts fetching the icons that the cache lacks.</summary>
    public void Init(string text)
    {
        AppRecommendData = text;
        ParseMultiAppData();
        foreach (var app in MultiAppInfos.appInfoDict.Values)
        {
            // Icons are cached under the application's name in the local language, so without a
            // name there is nothing to look up or fetch.
            if (app.TextsIn(root.LocalLanguageId) is not { } texts) Log.Info($"未配置当前语言{root.LocalLanguageId}");
            else if (texts.GetValueOrDefault("name") is { Length: > 0 } name && !File.Exists(LocalFileStorePath.IconOf(name)))
                root.downloadHandler.MultiAppRecommend_DownloadIconFromServer(app.appIconURL, name, null);
        }
    }

    public void ParseMultiAppData() =>
        MultiAppInfos = new MultiAppInfo(JsonElement.Parse(AppRecommendData).Required("AllGames").AsMap(app => new AppInfo(app)));

    public void OpenAppRecommend_FloatingPanel() => root.uiManager.ShowUIPanel(nameof(MultiAppRecommend_FloatingPanel));

    public void OpenAppRecommend_ListPanel_OpenDirectly() => OpenList(null);

    /// <summary>
    /// The callback runs after the panel's own Show. A null opens the list without a preferred
    /// entry.
    /// </summary>
    internal void OpenList(AppShowMessage? first) =>
        root.uiManager.ShowUIPanel(
            nameof(MultiAppRecommend_ListPanel), panel => ((MultiAppRecommend_ListPanel)panel).SetShow(first));

    /// <summary>Adds the applications on offer here. Those without an icon yet follow when it has come.</summary>
    internal void Fill(List<AppShowMessage> list)
    {
        foreach (var app in MultiAppInfos.appInfoDict.Values)
        {
            // Leaves out this application itself, and those with texts neither in the local
            // language nor in Chinese.
            if (app.packageName == App.PackageId || app.TextsIn(root.LocalLanguageId) is not { } texts) continue;
            // The icon stays null for now, so that the callback can compare this entry with listed
            // ones whose icon is blanked out.
            var entry = new AppShowMessage(
                null, texts.GetValueOrDefault("name", ""), texts.GetValueOrDefault("introduction", ""),
                app.downloadURLDict.GetValueOrDefault(root.LocalPlatformId, ""));
            // An entry needs a name and a download address for this platform; a missing
            // introduction is accepted and stays empty.
            if (entry.appName == "" || entry.appDownloadURL == "") continue;

            if (DownloadHandler.CachedIcon(entry.appName) is { } icon) list.Add(entry with { appIcon = icon });
            else
                root.downloadHandler.MultiAppRecommend_DownloadIconFromServer(app.appIconURL, entry.appName, bytes =>
                {
                    // A panel that was opened twice while the icon was on its way has asked twice.
                    if (list.Exists(listed => listed with { appIcon = null } == entry)) return;
                    // Icons arrive in no fixed order, so these entries need not follow the order
                    // of the document.
                    list.Add(entry with { appIcon = OnlineConfigMng.Expand.GetSpriteFromBytes(bytes) });
                });
        }
    }
}
