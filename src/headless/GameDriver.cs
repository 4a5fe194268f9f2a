namespace Quellmarsh.Headless;

/// <summary>The whole game on a headless host, as a new process. The game has process-wide state: run one at a time.</summary>
public sealed partial class GameDriver : Driver
{
    private static readonly Lazy<Content> ShippedContent = new(App.OpenContent);
    private readonly string channel;

    public GameDriver(HeadlessHost? host = null, string channel = App.DefaultChannel, ServiceSettings? services = null)
        : base(host ??= new HeadlessHost(), App.Start(host, ShippedContent.Value, services ?? new ServiceSettings(), channel))
    {
        this.channel = channel;
    }

    /// <summary>The composition root of the current scene.</summary>
    public GameManager Game => GameManager.instance;

    /// <summary>A player who has been here before, standing at the title. The logo is skipped.</summary>
    public static GameDriver AtTitle(HeadlessHost? host = null, string channel = App.DefaultChannel, ServiceSettings? services = null)
    {
        var driver = new GameDriver(host ?? new HeadlessHost { InsideEditor = true }, channel, services);
        driver.Until(() => driver.Game?.currentGameState == GameState.Title);
        return driver;
    }

    /// <summary>Kills the process and starts another on the same machine. Only what was stored is left.</summary>
    public GameDriver Relaunch() => new(
        new HeadlessHost
        {
            Platform = Host.Platform,
            InsideEditor = Host.InsideEditor,
            SystemLanguage = Host.SystemLanguage,
            DataFolder = Host.DataFolder,
            Clock = Host.Clock,
            Display = Host.Display,
            Glyphs = Host.Glyphs,
            Preferences = Host.Preferences,
            NativeBridge = Host.NativeBridge,
        },
        channel,
        App.Services);
}
