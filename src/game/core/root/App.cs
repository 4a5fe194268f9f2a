namespace Quellmarsh.Game;

/// <summary>The way in for a host, and the game's way to the engine.</summary>
public static class App
{
    public const string Name = "Quellmarsh";
    public const string PackageId = "game.quellmarsh";
    public const string DefaultChannel = "default";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Stage Stage { get; private set; } = null!;
    public static ServiceSettings Services { get; private set; } = null!;
    public static IHost Host => Stage.Host;
    public static Content Content => Stage.Content;
    public static FrameTime Time => Stage.Time;

    /// <summary>The machine's own local time, which the player can set.</summary>
    public static DateTime LocalNow => Host.Clock.GetLocalNow().DateTime;

    /// <summary>The content that ships beside the program.</summary>
    public static Content OpenContent() =>
        new(Path.Combine(AppContext.BaseDirectory, "content"), typeof(App).Assembly, PanelTemplates.Find);

    public static IEnumerable<string> Channels(Content content) => content.Files.List("config/channels");

    /// <summary>Begins the game as a new process would. The first step of the stage runs the start-up.</summary>
    public static Stage Start(IHost host, Content content, ServiceSettings services, string channel = DefaultChannel)
    {
        ProcessState.Reset();
        Services = services;
        Stage = new Stage(host, content);
        Stage.LoadScene(stage => GameScene.Build(stage, channel));
        return Stage;
    }
}
