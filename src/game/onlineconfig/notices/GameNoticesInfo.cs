using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>The notices document: the notices by key, and by language what to say when there is none.</summary>
public sealed record GameNoticesInfo(
    OrderedDictionary<string, NoticeInfo> noticesInfoDict, OrderedDictionary<string, string> noNoticeDict);

/// <summary>One notice as the board shows it.</summary>
public sealed record NoticeShowMessage(
    string noticeTime, string noticeHeader, string noticeContent, string? noticeURL, string? noticeURLButtonText);

/// <summary>One notice in all its languages.</summary>
public sealed class NoticeInfo
{
    public NoticeInfo(JsonElement json)
    {
        if (json.TryGetValue("版本范围", out var range))
            (minVersion, maxVersion) = (range.Required("最小版本").AsText(), range.Required("最大版本").AsText());
        if (json.TryGetValue("跳转URL", out var link))
            (noticeURL, multiLanguageURLButtonDict) = (link.Required("URL").AsText(), link.Required("跳转按钮多语言").AsTexts());
        multiLanguageInfoDict = json.Required("多语言信息").AsMap(ExpandFuction.AsTexts);
    }

    public string? minVersion { get; }
    public string? maxVersion { get; }
    public string? noticeURL { get; }
    public OrderedDictionary<string, OrderedDictionary<string, string>> multiLanguageInfoDict { get; }
    public OrderedDictionary<string, string> multiLanguageURLButtonDict { get; } = [];

    /// <summary>A range with an empty end does not filter; one whose ends are no versions lets nothing through.</summary>
    public bool AppliesTo(long version) =>
        string.IsNullOrEmpty(minVersion) || string.IsNullOrEmpty(maxVersion)
        || OnlineConfigMng.Expand.VersionOrNull(minVersion) <= version
        && version <= OnlineConfigMng.Expand.VersionOrNull(maxVersion);

    /// <summary>Null when it has no texts in that language.</summary>
    public NoticeShowMessage? In(string language) => multiLanguageInfoDict.TryGetValue(language, out var texts)
        ? new NoticeShowMessage(
            texts.GetValueOrDefault("时间", ""), texts.GetValueOrDefault("标题", ""), texts.GetValueOrDefault("正文", ""),
            noticeURL, multiLanguageURLButtonDict.GetValueOrDefault(language))
        : null;
}
