namespace Quellmarsh.Desktop.Tests;

/// <summary>The real store in a real process, killed while it saves and imports.</summary>
public sealed class KillTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quellmarsh-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void After_each_kill_the_store_opens_and_each_file_holds_its_last_or_previous_value()
    {
        var report = KillDrill.Drill(folder, kills: 10, seed: 1);
        Assert.Empty(report.Faults);
        Assert.InRange(report.Changes, 10, long.MaxValue);
    }
}
