using System.Collections.Concurrent;

namespace Quellmarsh.Engine;

public sealed partial class Stage
{
    private readonly ConcurrentQueue<Action> messages = [];
    private readonly Queue<Action> loads = [];

    /// <summary>Runs a call at the start of a later frame, also if the scene is reloaded first. Any thread may post.</summary>
    public void Post(Action message) => messages.Enqueue(message);

    /// <summary>
    /// Hands over an asset at the start of the next frame, or null after logging why it cannot be loaded. A scene reload
    /// cancels it.
    /// </summary>
    public void LoadLater<T>(string address, Action<T?> done) where T : class => loads.Enqueue(() => done(TryLoad<T>(address)));

    private T? TryLoad<T>(string address) where T : class
    {
        try
        {
            return Content.Load<T>(address);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private void DeliverMessages()
    {
        int dueLoads = loads.Count;
        for (int due = messages.Count; due > 0 && messages.TryDequeue(out var message); due--) Guard(message);
        for (; dueLoads > 0; dueLoads--) Guard(loads.Dequeue());
    }
}
