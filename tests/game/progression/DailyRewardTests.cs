namespace Quellmarsh.Game.Tests;

/// <summary>A player at the title whose time server has not answered yet.</summary>
public abstract class DailyRewardTests : IDisposable
{
    protected const string VideoRequest = "requestSdkRewardAd";

    protected readonly LoopbackTimeServer time = new();
    protected readonly LoopbackServer server = new();
    protected GameDriver driver;

    private readonly KillablePreferences preferences = new();

    protected DailyRewardTests() => driver = GameDriver.AtTitle(
        new HeadlessHost { Preferences = preferences }, services: time.Settings with { GiftCodeServer = server.Address });

    protected long Coins => driver.Game.payManager.GetMoneyCount();

    protected static PayData LastGrant => SaveManager.LoadObject<List<PayData>>("payData", "ChargeRecord")![^1];

    public void Dispose()
    {
        time.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits for a toast that begins so, and for it to leave.</summary>
    protected void SeeToast(string start)
    {
        driver.Until(() => driver.Texts.Any(text => text.StartsWith(start, StringComparison.Ordinal)));
        driver.Seconds(2.5f);
    }

    protected void Relaunch()
    {
        driver = driver.Relaunch(new ServiceSettings());
        driver.Until(() => driver.Game is not null && driver.Panel<SelectActorPanel>() is not null);
        driver.Seconds(1);
    }

    /// <summary>Whichever of the claim's writes were the last before a kill, it is paid if and only if it is recorded.</summary>
    protected void AssertPaidAndRecordedTogether(Action claim, Func<bool> isRecorded)
    {
        var moments = preferences.StatesDuring(claim);
        Assert.True(Coins > 0);
        foreach (var stored in moments)
        {
            driver = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = stored });
            Assert.Equal(isRecorded(), Coins > 0);
        }
        Assert.True(isRecorded());
    }
}
