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

    public Publisher Publisher => ((StandInBridge)Host.NativeBridge!).Publisher;
    public Analytics Analytics => ((StandInBridge)Host.NativeBridge!).Analytics;

    /// <summary>The log's lines about texts that were asked for and are not in the table.</summary>
    public IEnumerable<string> MissingTexts =>
        Logged.Select(entry => entry.Message).Where(line => line.Contains(MutilangManager.MissingKey)).Distinct();

    /// <summary>A player who has been here before, standing at the title. The logo is skipped.</summary>
    /// <param name="language">What the player chose then; by default the stored language, or that of a first run.</param>
    public static GameDriver AtTitle(
        HeadlessHost? host = null, string channel = App.DefaultChannel, ServiceSettings? services = null, string? language = null)
    {
        host ??= new HeadlessHost { InsideEditor = true };
        if (language is not null || host.Preferences.Keys.Count == 0) VisitOnce(host, channel, services, language);
        var driver = new GameDriver(host, channel, services);
        driver.Until(() => driver.Game?.currentGameState == GameState.Title && !driver.Game.uiManager.loadingObj.Active);
        return driver;
    }

    /// <summary>Kills the process and starts another on the same machine. Only what was stored is left.</summary>
    public GameDriver Relaunch(ServiceSettings? services = null) => new(
        new HeadlessHost
        {
            Platform = Host.Platform,
            InsideEditor = Host.InsideEditor,
            SystemLanguage = Host.SystemLanguage,
            DataFolder = Host.DataFolder,
            Clock = Host.Clock,
            Display = Host.Display,
            Glyphs = Host.Glyphs,
            Pictures = Host.Pictures,
            Preferences = Host.Preferences,
        },
        channel,
        services ?? App.Services);

    private static void VisitOnce(HeadlessHost host, string channel, ServiceSettings? services, string? language)
    {
        var visit = new GameDriver(
            new HeadlessHost
            {
                Platform = host.Platform,
                InsideEditor = true,
                SystemLanguage = host.SystemLanguage,
                Preferences = host.Preferences,
            },
            channel);
        visit.Frames();
        var settings = visit.Game.settingData;
        (settings.language, settings.isSetLanguage) = (language ?? settings.language, true);
        settings.Save();
        if (!visit.Game.channel.needLogin) return;
        var owner = new LoginSaveData { userId = Publisher.AccountIn(services ?? new ServiceSettings()) };
        SaveManager.SaveObject(LoginSaveData.File, LoginSaveData.Key, owner);
    }
}
