namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    private const float CurtainSeconds = 1;

    /// <summary>The last scene ended behind the curtain, so this one begins behind it.</summary>
    private static bool curtainIsClosed;

    /// <summary>Closes the curtain and builds the whole scene anew.</summary>
    public void Restart() => uiManager.ShowUIPanel(nameof(LoadPanel), panel => ((LoadPanel)panel).Fade(CurtainSeconds, () =>
    {
        curtainIsClosed = true;
        Stage.ReloadScene();
    }));

    private void OpenCurtainAfterRestart()
    {
        if (curtainIsClosed) uiManager.ShowUIPanel(nameof(LoadPanel), panel => ((LoadPanel)panel).UnFade(CurtainSeconds, null));
        curtainIsClosed = false;
    }
}
