namespace Quellmarsh.Game.Tests;

/// <summary>A publisher's site, and a player's machine that keeps its data from one visit to the next.</summary>
public abstract class OnlineTests : IDisposable
{
    private readonly TempFolder folder = new();
    private GameDriver? latest;

    protected OnlineSite Site { get; } = new();
    protected ManualClock Clock { get; } = new();
    protected GameDriver Driver => latest!;
    protected InterfaceToOnlineConfigMng Online => Driver.Game.onlineConfigManager;
    /// <summary>The folder that holds the data folder, and nothing else.</summary>
    protected string Folder => Path.GetDirectoryName(folder["data"])!;

    protected IEnumerable<string> Opened => Driver.Host.OpenedAddresses.Select(address => address.OriginalString);

    public void Dispose()
    {
        Site.Dispose();
        folder.Dispose();
        Assert.Empty(latest?.MissingTexts ?? []);
    }

    /// <summary>Starts the game, or starts it again, and does not wait for the site.</summary>
    protected GameDriver Launch() => latest = latest?.Relaunch(Site.Services)
        ?? GameDriver.AtTitle(
            new HeadlessHost { InsideEditor = true, DataFolder = folder["data"], Clock = Clock }, services: Site.Services);

    protected GameDriver Visit() => Launch().GoneOnline();

    protected bool Shows<T>() where T : OnlineConfigPanelBase => Driver.OnlinePanel<T>() is not null;

    protected void Restart()
    {
        var before = Driver.Game;
        before.Restart();
        Driver.Until(() => Driver.Game != before);
        Driver.GoneOnline().Seconds(1);
    }
}
