using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>The cross-promotion document: the publisher's applications by key.</summary>
public sealed record MultiAppInfo(OrderedDictionary<string, AppInfo> appInfoDict);

/// <summary>One application as the panels show it.</summary>
public sealed record AppShowMessage(Sprite? appIcon, string appName, string appIntro, string appDownloadURL);

/// <summary>One application in all its languages and for all its platforms.</summary>
public sealed class AppInfo(JsonElement json)
{
    public string packageName { get; } = json.Required("包名").AsText();

    public OrderedDictionary<string, OrderedDictionary<string, string>> languageIntroDict { get; } =
        json.Required("多语言信息").AsMap(ExpandFuction.AsTexts);

    public string appIconURL { get; } = json.Required("应用图标地址").AsText();
    public OrderedDictionary<string, string> downloadURLDict { get; } = json.Required("下载地址").AsTexts();

    /// <summary>Its "name" and "introduction" in a language, or else in Chinese.</summary>
    public OrderedDictionary<string, string>? TextsIn(string language) =>
        languageIntroDict.GetValueOrDefault(language) ?? languageIntroDict.GetValueOrDefault("cn");
}
