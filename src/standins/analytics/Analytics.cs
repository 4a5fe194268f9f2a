/*
 * Receives the game's analytics calls through the bridge, tells subscribers of them and, when
 * asked to, appends them to a log with one JSON object to a line. Once the log outgrows its limit,
 * its older half is dropped by a whole-file rewrite. Only a request for an online parameter gets
 * an answer, taken from the service settings.
 */
using System.Text.Json;

namespace Quellmarsh.StandIns;

/// <summary>Stands in for the analytics service: it notes each call in a file and sends nothing anywhere.</summary>
public sealed class Analytics
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 1 << 20;

    private readonly Lock writing = new();

    public event Action<NativeCall>? Called;

    /// <summary>Whether the calls go to <see cref="FileName"/> in the data folder.</summary>
    public bool WritesFile { get; set; }

    internal object? Call(string method, object?[] arguments)
    {
        var call = new NativeCall(method, [.. arguments.Select(argument => argument is INativeObject ? "activity" : argument)]);
        // Handlers run inside the lock too, so subscribers and the file see calls in the same
        // order, and a slow handler holds up other threads.
        lock (writing)
        {
            Called?.Invoke(call);
            if (WritesFile) Append(call);
        }
        return (method, arguments) is ("getOnlineConfig", [string key, var fallback])
            ? App.Services.OnlineParameters.GetValueOrDefault(key) ?? fallback
            : null;
    }

    private void Append(NativeCall call)
    {
        var entry = new { time = App.Host.Clock.GetUtcNow(), call = call.Method, arguments = call.Arguments };
        string path = Path.Combine(App.Host.DataFolder, FileName);
        try
        {
            Directory.CreateDirectory(App.Host.DataFolder);
            File.AppendAllText(path, JsonSerializer.Serialize(entry, GameJson.Options) + '\n');
            if (new FileInfo(path).Length > MostBytes) DropOlderHalf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WritesFile = false;
            Log.Error($"No more analytics are kept in this run. {exception.Message}");
        }
    }

    private static void DropOlderHalf(string path)
    {
        // The caller has checked that the file is longer than this tail of 524,288 bytes. The cut
        // may fall inside a line, so the text is kept from after the first newline; with none,
        // IndexOf gives -1 and the whole tail stays.
        var newer = File.ReadAllBytes(path).AsSpan(^(MostBytes / 2));
        WholeFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
