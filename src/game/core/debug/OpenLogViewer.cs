namespace Quellmarsh.Game;

/// <summary>The action of a button that opens the log viewer. It hides its parent row while the viewer is off.</summary>
public sealed class OpenLogViewer(LogViewer viewer) : Behaviour
{
    public void Open()
    {
        if (!viewer.IsShowing) viewer.Show();
    }

    protected override void OnStart()
    {
        if (!viewer.Object.Active) Object.Parent!.SetActive(false);
    }
}
