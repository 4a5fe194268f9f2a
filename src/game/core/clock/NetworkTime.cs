namespace Quellmarsh.Game;

/// <summary>
/// The clock for daily rewards and limits: the machine's own, corrected by a time server once one has answered. Nothing waits for
/// that answer; <see cref="GameManager.OnNetworkTimeSynced"/> tells when it has come.
/// </summary>
public sealed class NetworkTime
{
    private static readonly Lock locker = new();
    private static NetworkTime? instance;

    private readonly string? TIME_SERVER_URL = App.Services.TimeServers.ElementAtOrDefault(0);
    private readonly string? TIME_SERVER_URL2 = App.Services.TimeServers.ElementAtOrDefault(1);
    private readonly HolidayCalendar holidyMap = new();
    private DateTime initLocalTime;
    private DateTime initNetWorkTime;

    private NetworkTime() => InitTime();

    public bool isInitNetworkTime { get; private set; }

    /// <summary>The latest query. Its outcome takes effect in the first frame after it has completed.</summary>
    public Task Query { get; private set; } = Task.CompletedTask;

    public static NetworkTime GetInstance()
    {
        lock (locker) return instance ??= new NetworkTime();
    }

    public void InitTime()
    {
        if (TIME_SERVER_URL is not null) InitNetWorkTime(TIME_SERVER_URL);
        InitHolidayData();
    }

    /// <summary>Starts a query unless one is under way, and gives the time as it is known so far.</summary>
    public DateTime InitNetWorkTime(string host)
    {
        string[] hosts = host == TIME_SERVER_URL && TIME_SERVER_URL2 is not null ? [host, TIME_SERVER_URL2] : [host];
        var (stage, port) = (App.Stage, App.Services.TimeServerPort);
        if (Query.IsCompleted) Query = Task.Run(() => Ask(hosts, port, stage));
        return GetCurrentTime();
    }

    public void InitHolidayData() => holidyMap.Read(GameManager.instance.usefulAssets.holidyMap);

    public DateTime GetCurrentTime() => isInitNetworkTime ? initNetWorkTime + (App.LocalNow - initLocalTime) : App.LocalNow;

    /// <summary>The midnight that begins the day so many days after today.</summary>
    public DateTime GetDay(int day) => GetCurrentTime().AddDays(day).Date;

    public long GetTodayZeroTime() => Expand.ToTimeStamp(GetDay(0));

    /// <summary>A day that the calendar does not list counts as a rest day.</summary>
    public bool IsHoliday()
    {
        var today = GetCurrentTime();
        int key = HolidayCalendar.KeyOf(today);
        bool? rest = holidyMap.IsRestDay(today);
        Log.Info($"{key}");
        Log.Info(rest is null ? $"节假日表找不到{key}" : $"今天是节假日{rest}");
        return rest ?? true;
    }

    internal static void ResetProcessState() => instance = null;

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
        GameManager.instance.AnnounceNetworkTime();
    }
}
