using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

/// <summary>
/// Two accounts that share a folder of archives. Ann's archive holds 100 coins and Bob's 200. The machine in hand holds Ann's
/// save with 105, of which the last 5 have not been uploaded.
/// </summary>
public abstract class AccountTests : IDisposable
{
    protected const string Login = "requestSdkLogin";
    protected const string Logout = "requestSdkLogout";
    protected const string Upload = "requestSdkUploadArchivesFile";
    protected const string Download = "requestSdkDownloadArchivesFile";

    private readonly TempFolder folder = new();

    protected AccountTests()
    {
        foreach (var (account, coins) in new[] { ("bob", 200), ("ann", 100) })
        {
            NewMachine(account);
            Earn(coins);
            Driver.Seconds(4);
        }
        Earn(5);
        Requests.Clear();
    }

    protected GameDriver Driver { get; private set; } = null!;
    protected List<NativeCall> Requests { get; } = [];

    /// <summary>The owner and the coins of the stored save.</summary>
    protected static (string?, long) Local => Read(SaveManager.ExportData());

    protected static (long, long) Archives => (Archive("ann").Coins, Archive("bob").Coins);

    public void Dispose() => folder.Dispose();

    protected static (string? Owner, long Coins) Archive(string account) =>
        Read(JsonNode.Parse(File.ReadAllText(Publisher.ArchiveFile(account)))!);

    protected void NewMachine(string account)
    {
        var host = new HeadlessHost { InsideEditor = true, DataFolder = folder[$"{Guid.NewGuid()}"] };
        Watch(new GameDriver(host, "china", Settings(account)));
        Driver.Seconds(1);
    }

    /// <summary>Kills the game and starts it again, up to its first frame.</summary>
    protected void Relaunch(string account, string request = "", Publisher.Fault fault = Publisher.Fault.None)
    {
        Watch(Driver.Relaunch(Settings(account)));
        Driver.Publisher.Faults[request] = fault;
        Driver.Frames();
    }

    protected void Earn(int coins) => Driver.Game.payManager.Charge(new PayData { count = coins });

    /// <summary>Runs frames, asking for an upload before each.</summary>
    protected void PesterFor(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Driver.Game.loginManager.UploadSaveData();
            Driver.Frames();
        }
    }

    protected int Count(string request) => Requests.Count(call => call.Method == request);

    protected void UntilShown(string key) =>
        Driver.Until(() => Driver.Texts.Any(text => text.StartsWith(MutilangManager.GetMuti(key))), within: 20);

    private static (string?, long) Read(JsonNode save) => (
        (string?)save["LoginSaveData"]?["data"]?["userId"],
        save["payData"]?["ChargeRecord"]?.AsArray().Sum(grant => (long)grant!["count"]!) ?? 0);

    private ServiceSettings Settings(string account) => new() { Account = account, ArchiveFolder = folder["archives"] };

    private void Watch(GameDriver driver)
    {
        Driver = driver;
        Requests.Clear();
        driver.Publisher.Called += Requests.Add;
    }
}
