namespace Quellmarsh.Game;

/// <summary>The machine's own clock, corrected by a time server once one has answered. Nothing waits for that answer.</summary>
public abstract class NetworkClock
{
    protected readonly HolidayCalendar holidyMap = new();

    private readonly string? TIME_SERVER_URL = App.Services.TimeServers.ElementAtOrDefault(0);
    private readonly string? TIME_SERVER_URL2 = App.Services.TimeServers.ElementAtOrDefault(1);
    private DateTime initLocalTime;
    private DateTime initNetWorkTime;

    public bool isInitNetworkTime { get; private set; }

    /// <summary>The latest query. Its outcome takes effect in the first frame after it has completed.</summary>
    public Task Query { get; private set; } = Task.CompletedTask;

    /// <summary>Starts a query unless one is under way, and gives the time as it is known so far.</summary>
    public DateTime InitNetWorkTime(string host)
    {
        string[] hosts = host == TIME_SERVER_URL && TIME_SERVER_URL2 is not null ? [host, TIME_SERVER_URL2] : [host];
        var (stage, port) = (App.Stage, App.Services.TimeServerPort);
        if (Query.IsCompleted) Query = Task.Run(() => Ask(hosts, port, stage));
        return GetCurrentTime();
    }

    public DateTime GetCurrentTime() => isInitNetworkTime ? initNetWorkTime + (App.LocalNow - initLocalTime) : App.LocalNow;

    /// <summary>The midnight that begins the day so many days after today.</summary>
    public DateTime GetDay(int day) => GetCurrentTime().AddDays(day).Date;

    public long GetTodayZeroTime() => Expand.ToTimeStamp(GetDay(0));

    /// <summary>Asks the time servers, if there are any.</summary>
    protected void Synchronise()
    {
        if (TIME_SERVER_URL is not null) InitNetWorkTime(TIME_SERVER_URL);
    }

    protected virtual void OnCorrected() { }

    // On a worker. A failure leaves any earlier correction in force.
    private async Task Ask(string[] hosts, int port, Stage stage)
    {
        try
        {
            var network = await Sntp.Ask(hosts, port);
            var local = stage.Host.Clock.GetLocalNow().DateTime;
            stage.Post(() => Correct(network, local));
        }
        catch (IOException exception)
        {
            stage.Post(() => Log.Info(exception.Message));
        }
    }

    private void Correct(DateTimeOffset network, DateTime local)
    {
        (initNetWorkTime, initLocalTime, isInitNetworkTime) = (Expand.ToLocalTime(network), local, true);
        OnCorrected();
    }
}
