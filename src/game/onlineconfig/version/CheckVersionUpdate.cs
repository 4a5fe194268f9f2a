using System.Text.Json;
using static Quellmarsh.Game.OnlineConfigMng.Expand;

namespace Quellmarsh.Game;

/// <summary>Compares the running version with the publisher's version document, and tells the player of an update.</summary>
public sealed class CheckVersionUpdate(OnlineConfigManager root) : IOnlineModule
{
    private const int NoNotice = -1, Optional = 0, Mandatory = 1;

    public string OnlineVersionData { get; private set; } = "";
    public OnlineVersionInfo OnlineVersionInfos { get; private set; } = null!;

    /// <summary>Versions and addresses by platform; the changes by language and then by version.</summary>
    public sealed record OnlineVersionInfo(
        OrderedDictionary<string, string> latestVersionDict,
        OrderedDictionary<string, string> minimumVersionDict,
        OrderedDictionary<string, OrderedDictionary<string, string>> updateDict,
        OrderedDictionary<string, string> updatePathDict,
        OrderedDictionary<string, string> customedParamDict);

    public void Init(string text)
    {
        OnlineVersionData = text;
        ParseOnlineData();
    }

    public void ParseOnlineData()
    {
        var json = JsonElement.Parse(OnlineVersionData);
        OnlineVersionInfos = new OnlineVersionInfo(
            json.Required("最新版本").AsTexts(),
            json.Required("最小版本").AsTexts(),
            json.Required("更新内容").AsMap(ExpandFuction.AsTexts),
            json.Required("更新路径").AsTexts(),
            json.TryGetValue("自定义参数", out var custom) ? custom.AsTexts() : []);
    }

    /// <returns>1 for a mandatory notice, 0 for an optional one, and -1 when up to date or unable to tell.</returns>
    public int CheckVersion()
    {
        try
        {
            long local = StringToNumberVersion(App.Version);
            long latest = StringToNumberVersion(OnlineVersionInfos.latestVersionDict[root.LocalPlatformId]);
            long minimum = StringToNumberVersion(OnlineVersionInfos.minimumVersionDict[root.LocalPlatformId]);
            if (local >= latest) return NoNotice;
            root.uiManager.ShowUIPanel(
                nameof(CheckVersionUpdatePanel),
                panel => ((CheckVersionUpdatePanel)panel).SetParams(local < minimum, GetUpdateTexts(local)));
            return local < minimum ? Mandatory : Optional;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or FormatException)
        {
            Log.Error(exception.Message);
            Log.Error($"{exception.StackTrace}");
            return NoNotice;
        }
    }

    /// <summary>What has changed since a version, in the document's order.</summary>
    public string GetUpdateTexts(long localVersion) => string.Join(
        '\n',
        from change in OnlineVersionInfos.updateDict.GetValueOrDefault(root.LocalLanguageId) ?? []
        where VersionOrNull(change.Key) > localVersion
        select change.Value);
}
