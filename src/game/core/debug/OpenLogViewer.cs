namespace Quellmarsh.Game;

/// <summary>On the button that opens the log viewer. Its parent, the whole row, is hidden while the viewer is switched off.</summary>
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
