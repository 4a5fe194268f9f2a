using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>The publisher's notices, and which of them the player has been shown.</summary>
public sealed class ShowGameNotice(OnlineConfigManager root) : IOnlineModule
{
    /// <summary>Keys come from the network, and share the store with the saves.</summary>
    private const string SeenPrefix = "GameNoticeSeen/";

    public string NoticeData { get; private set; } = "";
    public GameNoticesInfo NoticeInfos { get; private set; } = null!;

    public void Init(string text)
    {
        NoticeData = text;
        ParseGameNoticeData();
    }

    public void ParseGameNoticeData()
    {
        var json = JsonElement.Parse(NoticeData);
        NoticeInfos = new GameNoticesInfo(
            json.Required("所有公告").AsMap(notice => new NoticeInfo(notice)), json.Required("暂无公告_多语言").AsTexts());
    }

    /// <summary>Shows the notices that are new to the player, if there are any.</summary>
    public void OpenShowGameNoticePanel_AutoOpen() => root.uiManager.ShowUIPanel(nameof(ShowGameNoticePanel), null, true);

    public void OpenShowGameNoticePanel_OnClick() => root.uiManager.ShowUIPanel(nameof(ShowGameNoticePanel), null, false);

    /// <summary>The notices for this version and language, which from now on count as seen.</summary>
    internal List<NoticeShowMessage> Take(bool onlyUnseen)
    {
        var store = App.Host.Preferences;
        long version = OnlineConfigMng.Expand.StringToNumberVersion(App.Version);
        var taken = new List<NoticeShowMessage>();
        foreach (var (key, notice) in NoticeInfos.noticesInfoDict)
        {
            bool seen = store.Get(SeenPrefix + key) is not null;
            if (seen && onlyUnseen || !notice.AppliesTo(version) || notice.In(root.LocalLanguageId) is not { } message) continue;
            taken.Add(message);
            if (!seen) store.Set(SeenPrefix + key, "1");
        }
        return taken;
    }
}
