namespace Quellmarsh.Headless;

/// <summary>Runs a stage on the manual clock and works its devices as a player would.</summary>
public partial class Driver
{
    public Driver(HeadlessHost host, Stage stage)
    {
        (Host, Stage) = (host, stage);
        host.Log.Written += entry =>
        {
            lock (Logged) Logged.Add(entry);
            if (entry.Exception is { } exception) Exceptions.Add(exception);
        };
    }

    public HeadlessHost Host { get; }
    public Stage Stage { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;
    public List<LogEntry> Logged { get; } = [];
    public List<Exception> Exceptions { get; } = [];

    /// <summary>Whether an exception that the stage logged is thrown again at the end of its frame.</summary>
    public bool StopOnException { get; set; } = true;

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Clock.Advance(FrameSeconds);
            Stage.Step(FrameSeconds);
            if (StopOnException && Exceptions.Count > 0) throw new AggregateException(Exceptions);
        }
    }

    public void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds / FrameSeconds));

    /// <summary>Waits for downloads and other errands, and for those that they start. That takes few frames, however long.</summary>
    public void FinishErrands()
    {
        for (Frames(); Stage.Errands.Any; Frames()) Stage.Errands.Finished.Wait();
    }

    /// <exception cref="TimeoutException">It did not come true within so many seconds of the manual clock.</exception>
    public void Until(
        Func<bool> condition, float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within) throw new TimeoutException(string.Join('\n', [$"Not true after {within} s: {text}", .. Errors]));
            Frames();
        }
    }
}
