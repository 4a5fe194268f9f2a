using System.Collections.Concurrent;

namespace Quellmarsh.Game;

/// <summary>Runs on the main thread what any thread hands to it, for as long as the scene lasts.</summary>
public sealed class ThreadManager : Behaviour
{
    public static ThreadManager instance = null!;

    /// <summary>What is cut from a stack trace, in this order, to make it fit a toast.</summary>
    private static readonly string[] Clutter =
        [$"{typeof(ThreadManager).FullName}.{nameof(OnFrame)}()", "x", "0", "()", "[", "]", ":", "in", "at", "<", ">"];

    private readonly ConcurrentQueue<VoidNullFunction?> functionList = [];

    public void Do(VoidNullFunction? callback) => functionList.Enqueue(callback);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        try
        {
            while (functionList.TryDequeue(out var callback)) callback?.Invoke();
        }
        catch (Exception exception)
        {
            functionList.Clear();
            Log.Error($"{exception}");
            string scrubbed = Clutter.Aggregate($"{exception.StackTrace}", (text, clutter) => text.Replace(clutter, ""));
            Toast.Show(scrubbed);
            StatisticalSdkManager.OnEvent("error2", scrubbed);
        }
    }

    internal static void ResetProcessState() => instance = null!;
}
