namespace Quellmarsh.Engine;

/// <summary>The log. Any thread may write to it; the host and the log viewer listen.</summary>
public sealed class Logbook
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));
}

public enum LogLevel
{
    Info,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
