using System.Text.Json.Nodes;

namespace Quellmarsh.Headless;

/// <summary>A publisher's site on loopback. Each call puts up a document in one language and points the settings to it.</summary>
public sealed class OnlineSite(string language = "en") : IDisposable
{
    public const string Store = "https://store.example/quellmarsh";
    public const string Past = "0.0.1", Future = "900.0.0";

    /// <summary>Made-up identity numbers of people born in 1949 and in 2020.</summary>
    public const string AdultId = "11010519491231002X", MinorId = "110105202001010015";

    /// <summary>One green pixel.</summary>
    private const string Png = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAIAAACQd1PeAAAADElEQVR4nGOY/TAWAAP0Ado2jRblAAAAAElFTkSuQmCC";

    public static byte[] Icon => Convert.FromBase64String(Png);

    public LoopbackServer Server { get; } = new();
    public ServiceSettings Services { get; set; } = new();

    public void Versions(
        string latest, string minimum, params (string Version, string Text)[] changes) => Services = Services with
        {
            OnlineVersionURL = Serve(
            "/version",
            ("最新版本", Map((App.DefaultChannel, latest))),
            ("最小版本", Map((App.DefaultChannel, minimum))),
            ("更新内容", Map((language, Map([.. changes.Select(change => (change.Version, (JsonNode)change.Text))])))),
            ("更新路径", Map((App.DefaultChannel, Store)))),
        };

    public void Notices(params (string Key, JsonNode Notice)[] notices) => Services = Services with
    {
        GameNoticeURL = Serve("/notices", ("所有公告", Map(notices)), ("暂无公告_多语言", Map((language, "All quiet in the marsh.")))),
    };

    /// <summary>A notice whose key is its title.</summary>
    public (string Key, JsonNode Notice) Notice(
        string title, string body, string? link = null, (string From, string To)? versions = null)
    {
        var notice = Map(("多语言信息", Map((language, Map(("时间", "2026-03-04"), ("标题", title), ("正文", body))))));
        if (link is not null) notice["跳转URL"] = Map(("URL", link), ("跳转按钮多语言", Map((language, "Read on"))));
        if (versions is var (from, to)) notice["版本范围"] = Map(("最小版本", from), ("最大版本", to));
        return (title, notice);
    }

    public void Games(params (string Key, JsonNode Game)[] games) =>
        Services = Services with { MultiAppRecommendURL = Serve("/games", ("AllGames", Map(games))) };

    /// <summary>An application whose key is its name. Its address in the store ends with that name too.</summary>
    public (string Key, JsonNode Game) Game(
        string name, string introduction = "", byte[]? icon = null, string? package = null) => (name, Map(
        ("包名", package ?? $"example.{name}"),
        ("多语言信息", Map((language, Map(("name", name), ("introduction", introduction))))),
        ("应用图标地址", Server.Serve($"/icon-{Uri.EscapeDataString(name)}", icon ?? Icon)),
        ("下载地址", Map((App.DefaultChannel, $"https://store.example/{name}")))));

    /// <summary>Switches the play-time check on, along with the one document that it needs.</summary>
    public void ChecksPlayTime()
    {
        Versions(App.Version, Past);
        Services = Services with { OpenAnti_Addiction = true };
    }

    public void Dispose() => Server.Dispose();

    private static JsonObject Map(params (string Key, JsonNode Value)[] members) =>
        new(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)member.Value)));

    private string Serve(string path, params (string Key, JsonNode Value)[] members) =>
        Server.Serve(path, Map(members).ToJsonString());
}
