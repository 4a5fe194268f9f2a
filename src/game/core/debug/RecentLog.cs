namespace Quellmarsh.Game;

/// <summary>The last lines logged in this scene, from any thread. It listens as soon as it is made, before any hook.</summary>
public sealed class RecentLog : Behaviour
{
    public const int Capacity = 200;

    private readonly Queue<LogEntry> entries = new(Capacity);

    public RecentLog(Logbook log) => log.Written += Keep;

    /// <summary>How many lines were ever written.</summary>
    public int Total { get; private set; }

    /// <summary>The oldest first.</summary>
    public LogEntry[] Read()
    {
        lock (entries) return [.. entries];
    }

    protected override void OnDestroy() => Stage.Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        lock (entries)
        {
            if (entries.Count == Capacity) entries.Dequeue();
            entries.Enqueue(entry);
            Total++;
        }
    }
}
