using System.Diagnostics;

namespace Quellmarsh.Game.Savrel;

/// <param name="count">How often it has come again after the first time.</param>
public readonly record struct crash_struct(int count, string type, string reason, string stack);

/// <summary>Reports each distinct failure of the process once, and counts its repeats.</summary>
public static class CrashHandler
{
    private static readonly List<crash_struct> crash = [];
    private static readonly Lock listLock = new();
    private static int popIndex;
    private static Logbook? watchedLog;

    public static void Init()
    {
        if (watchedLog is null) RegisterHandler();
    }

    /// <summary>Any thread may call it.</summary>
    public static void AddCrash(string type, string reason, string stack)
    {
        lock (listLock)
        {
            int known = crash.FindIndex(record => record.reason == reason && record.stack == stack);
            if (known >= 0)
            {
                crash[known] = crash[known] with { count = crash[known].count + 1 };
                return;
            }
            crash.Add(new crash_struct(0, type, reason, stack));
            AppLogger.onError(type, $"{reason}\n{stack}\nBinary Image:\n");
        }
    }

    /// <summary>The next record that has not been handed out, or an empty one.</summary>
    public static crash_struct popCrash()
    {
        lock (listLock) return popIndex < crash.Count ? crash[popIndex++] : default;
    }

    internal static void ResetProcessState()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUncaughtHandler;
        watchedLog?.Written -= OnLogHandler;
        crash.Clear();
        (popIndex, watchedLog) = (0, null);
    }

    private static void RegisterHandler()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUncaughtHandler;
        watchedLog = App.Host.Log;
        watchedLog.Written += OnLogHandler;
    }

    private static void OnUncaughtHandler(object sender, UnhandledExceptionEventArgs unhandled)
    {
        if (unhandled.ExceptionObject is Exception exception) AddCrash("UnHandled", exception.Message, $"{exception.StackTrace}");
    }

    // Code asserts by throwing UnreachableException.
    private static void OnLogHandler(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            AddCrash(exception is UnreachableException ? "Assert" : "Exception", entry.Message, $"{exception.StackTrace}");
    }
}
