namespace Quellmarsh.Engine;

/// <summary>Work that would hold up a frame. It is done on a worker, and its result comes back at the start of a later frame.</summary>
public sealed class Errands(Stage stage)
{
    private readonly List<Task> underWay = [];

    /// <summary>True until every result has come back.</summary>
    public bool Any => underWay.Count > 0;

    /// <summary>Completes when every result is waiting for the next frame.</summary>
    public Task Finished => Task.WhenAll(underWay);

    /// <summary>The result is dropped if its owner has been destroyed by then. An exception is logged in its place.</summary>
    public void Run<T>(Behaviour owner, Func<Task<T>> work, Action<T> done)
    {
        Task? errand = null;
        underWay.Add(errand = Task.Run(work).ContinueWith(
            outcome => stage.Post(() =>
            {
                underWay.Remove(errand!);
                if (owner.Exists()) done(outcome.GetAwaiter().GetResult());
            }),
            TaskScheduler.Default));
    }
}
