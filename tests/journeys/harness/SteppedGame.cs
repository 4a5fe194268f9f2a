using System.Runtime.CompilerServices;
using Quellmarsh.Desktop;
using static SDL.SDL3;

namespace Quellmarsh.Journeys;

/// <summary>
/// The real host and window in this process, a frame at a time. No twin can follow a round that is left to chance, so here a
/// journey reads the stage itself; and as it makes the frames, a slow machine cannot hurry it.
/// </summary>
internal sealed class SteppedGame : IDisposable
{
    private const float FrameSeconds = 1 / 50f, SettlingSeconds = 1;

    private readonly Dictionary<string, string?> variables;
    private readonly DesktopHost host;
    private readonly List<LogEntry> failures = [];

    public SteppedGame(Machine machine, string dataFolder)
    {
        Machine = machine;
        variables = new(machine.Variables) { ["DISPLAY"] = machine.DisplayName };
        foreach (var (name, value) in variables) SetNativeVariable(name, value);

        var (content, log) = (App.OpenContent(), new Logbook());
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception) failures.Add(entry);
        };
        host = new DesktopHost(content.Atlas, Directory.CreateDirectory(dataFolder).FullName, log);
        Stage = App.Start(host, content, ServiceSettings.Load(content, machine.ServicesFile));
        Sight = new Driver(new HeadlessHost(), Stage);
        host.Start(Stage);
    }

    public Machine Machine { get; }
    public DesktopHost Host => host;
    public Stage Stage { get; }

    /// <summary>Finds texts and controls on the stage. Its own devices lead nowhere.</summary>
    public Driver Sight { get; }

    public T? Panel<T>() where T : UIPanelBase => Stage.FindAll<T>().SingleOrDefault(panel => panel.IsOpen());

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) host.RunFrame(Stage, FrameSeconds);
        Assert.Empty(failures);
    }

    /// <summary>Lets whatever has just appeared come to rest.</summary>
    public void Settle() => Frames((int)(SettlingSeconds / FrameSeconds));

    /// <param name="within">In seconds of the stage.</param>
    public void Until(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within) Assert.Fail($"Never true: {text}\nScreen: {Machine.SaveScreenshot($"failed-{Guid.NewGuid()}")}");
            Frames();
        }
    }

    /// <summary>Waits until the panel has the focus, is at rest and has neither curtain nor card over it.</summary>
    public T WaitFor<T>() where T : UIPanelBase
    {
        Until(
            () => Panel<T>() is { isAniming: false, TakesInput: true } panel && Panel<LoadPanel>() is null
                && GameManager.instance.uiManager.currentSelectablePanel == panel
                && (panel is not RoundPanel || panel.defaultSelected is not null),
            text: $"{typeof(T).Name} takes input");
        Settle();
        return Panel<T>()!;
    }

    public void Dispose()
    {
        host.Dispose();
        foreach (string name in variables.Keys) SetNativeVariable(name, Environment.GetEnvironmentVariable(name));
    }

    private static void SetNativeVariable(string name, string? value) =>
        _ = value is null ? SDL_unsetenv_unsafe(name) : SDL_setenv_unsafe(name, value, overwrite: 1);
}
