using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Quellmarsh.Journeys;

/// <summary>One run of the real executable, known only by what can be seen from outside.</summary>
internal sealed class RunningGame
{
    private readonly Machine machine;
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly int earlierLog;

    public RunningGame(Machine machine, Func<Process> start)
    {
        this.machine = machine;
        earlierLog = Log.Length;
        process = start();
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What this run has logged.</summary>
    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile)[earlierLog..] : "";

    /// <summary>The window's id for xdotool.</summary>
    public string Window => field ??= machine.Do("search --sync --onlyvisible --name ^Quellmarsh$").Trim();

    /// <summary>Where the window is on the screen. The place of a framed window is only roughly right.</summary>
    public SKRectI Bounds
    {
        get
        {
            var lines = machine.Do($"getwindowgeometry --shell {Window}").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var values = lines.Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    private string LogFile => Path.Combine(machine.DataFolder, "game.log");

    /// <summary>The newest copy of a saved record, straight from the database.</summary>
    public JsonNode? Saved(string file, string key)
    {
        using var store = new SqliteConnection($"Data Source={machine.DataFolder}/preferences.db;Mode=ReadOnly;Pooling=false");
        store.Open();
        using var newest = new SqliteCommand(
            $"SELECT value FROM preferences WHERE key GLOB '{file}_*' ORDER BY value ->> 'saveCount' DESC", store);
        return newest.ExecuteScalar() is string text ? JsonNode.Parse(text)![key] : null;
    }

    public void UntilShown() => Until(() => Log.Contains("First picture"));

    /// <summary>On failure it leaves a screenshot, and quotes the log.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (Eventually.Holds(() => process.HasExited || condition()) && !process.HasExited) return;
        string file = machine.SaveScreenshot($"failed-{process.Id}");
        Assert.Fail($"Never true: {text}\nScreen: {file}\n{Log}{(process.HasExited ? complaints.Result : "")}");
    }

    public (int Code, string Complaint) UntilEnded()
    {
        Assert.True(process.WaitForExit(Eventually.Patience), "The game is still running.");
        return (process.ExitCode, complaints.Result);
    }

    /// <summary>Ends the process without warning, and checks that it had logged no exception.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        Assert.False(Log.Contains($"[{LogLevel.Exception}]"), Log);
    }
}
