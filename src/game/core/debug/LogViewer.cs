namespace Quellmarsh.Game;

/// <summary>Shows the recent log over everything else. Its object is inactive until a hidden command switches it on.</summary>
public sealed class LogViewer(RecentLog log) : Behaviour
{
    private LogWindow? window;

    public bool IsShowing => window.Exists();

    public void Show() => window = LogWindow.Open(Object, log);

    internal static LogViewer Build(SceneObject root) =>
        root.AddChild(nameof(LogViewer), active: false).Add(new LogViewer(root.Add(new RecentLog(root.Stage.Log))));
}
