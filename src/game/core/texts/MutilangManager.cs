using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quellmarsh.Game;

/// <summary>Every text that the game shows, in the language that was set when the table was last built.</summary>
public static partial class MutilangManager
{
    /// <summary>How the log line for a key without a text begins, inside its colour markup.</summary>
    public const string MissingKey = "不存在的key[";

    /// <summary>Where the content keeps the table, as the configuration hub names it.</summary>
    private const string TableAddress = "texts";

    private static Dictionary<string, string>? LangConfigDic;

    /// <summary>The columns of the table.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["cn", "en", "jp", "POR", "cnt"];

    /// <summary>Finds "/*key*/", which stands for the text of that key.</summary>
    [GeneratedRegex(@"/\*([^*]+)\*")]
    public static partial Regex EmbeddedKey { get; }

    private static Dictionary<string, string> Table
    {
        get
        {
            if (LangConfigDic is not { Count: > 0 }) Init();
            return LangConfigDic!;
        }
    }

    public static void Init()
    {
        var game = GameManager.instance;
        string language = game.settingData?.language ?? "cn";
        Log.Info($"当前语言{language}");

        LangConfigDic = Read(game.usefulAssets.langAsset.Text, language);

        App.Host.Glyphs.Script = ScriptOf(language);
    }

    /// <summary>The shapes that a language's characters take.</summary>
    public static Script ScriptOf(string language) => language switch
    {
        "jp" => Script.Japanese,
        "cnt" => Script.TraditionalChinese,
        "cn" => Script.SimplifiedChinese,
        _ => Script.Latin,
    };

    /// <summary>The text of a key with "{0}", "{1}" and so on filled in. A key without a text stands for itself.</summary>
    public static string GetMuti(string? key, params string[] args)
    {
        var table = Table;
        if (string.IsNullOrEmpty(key)) return "";
        if (!table.TryGetValue(key, out string? text))
        {
            Log.Info(Expand.SetColor($"{MissingKey}{key}]", new Color(0, 1, 1)));
            return key;
        }
        if (text.Contains("/*") && text.Contains("*/")) text = FillEmbedded(text);
        return args.Length == 0 ? text : string.Format(text, args);
    }

    /// <summary>A text for a player whose game cannot start, so that no setting could be read: it is in the system's language.</summary>
    public static string BeforeStart(Content content, string systemLanguage, string key, params string[] args)
    {
        var table = Read(content.Load<TextAsset>(TableAddress).Text, SettingData.LanguageOf(systemLanguage));
        return string.Format(table.GetValueOrDefault(key, key), args);
    }

    public static bool HaveKey(string key) => Table.ContainsKey(key);

    public static void ClearCache() => LangConfigDic = null;

    internal static void ResetProcessState() => ClearCache();

    private static Dictionary<string, string> Read(string rows, string language)
    {
        var table = new Dictionary<string, string>();
        using var document = JsonDocument.Parse(rows);
        foreach (var row in document.RootElement.EnumerateArray())
            if (row.TryGetProperty(language, out var text)) table.Add(row.GetProperty("key").GetString()!, text.GetString()!);
        return table;
    }

    private static string FillEmbedded(string text) => EmbeddedKey.Matches(text)
        .Select(marker => marker.Groups[1].Value)
        .Aggregate(text.Replace("/*", "").Replace("*/", ""), (filled, key) => filled.Replace(key, GetMuti(key)));
}
