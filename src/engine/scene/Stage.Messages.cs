using System.Collections.Concurrent;

namespace Quellmarsh.Engine;

public sealed partial class Stage
{
    private readonly ConcurrentQueue<Action> messages = [];
    private readonly Queue<Action> loads = [];

    /// <summary>Runs a call at the start of a later frame, also if the scene is reloaded first. Any thread may post.</summary>
    public void Post(Action message) => messages.Enqueue(message);

    /// <summary>
    /// In a later frame, calls the public method of this name that takes a text on the behaviours of the root object so named.
    /// This is how the other side of the native bridge answers.
    /// </summary>
    public void SendMessage(string objectName, string method, string text) => Post(() =>
    {
        foreach (var behaviour in Roots.FirstOrDefault(root => root.Name == objectName) is { } root ? root.Behaviours : [])
            behaviour.GetType().GetMethod(method, [typeof(string)])?.CreateDelegate<Action<string>>(behaviour)(text);
    });

    /// <summary>
    /// Hands over an asset at the start of the next frame, or null after logging why it cannot be loaded. A scene reload
    /// cancels it.
    /// </summary>
    public void LoadLater<T>(string address, Action<T?> done) where T : class => loads.Enqueue(() => done(TryLoad<T>(address)));

    /// <summary>Loads an asset now, or returns null after logging why it cannot be loaded.</summary>
    public T? TryLoad<T>(string address) where T : class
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
        for (int due = messages.Count; due > 0 && messages.TryDequeue(out var message); due--)
        {
            Guard(message);
            if (!loadAsked) continue;

            // A message may have replaced what the scene was built from, so the old scene must not run one more frame.
            LoadSceneIfAsked();
            dueLoads = 0;
        }
        for (; dueLoads > 0; dueLoads--) Guard(loads.Dequeue());
    }
}
