namespace Quellmarsh.Game;

// Screens that interrupt a round can lie on top of each other, so none of them may resume it on its own.
public sealed partial class GameManager
{
    private readonly HashSet<string> pausingScreens = [];

    /// <summary>Opens the pause screen, unless the round has ended or the player is falling.</summary>
    public void Pause()
    {
        if (!playerActor.isDie) Interrupt(nameof(PausePanel));
    }

    /// <summary>Pauses the round at once and opens a screen over it, unless it has ended.</summary>
    public void Interrupt(string screen)
    {
        if (isGameOver) return;
        PauseFor(screen);
        uiManager.ShowUIPanel(screen);
    }

    /// <summary>Pauses the round for the screen of that name, which may still be loading.</summary>
    public void PauseFor(string screen)
    {
        pausingScreens.Add(screen);
        ChangeGameState(GameState.Pause);
    }

    /// <summary>The round goes on when the last such screen has let go, unless it has ended.</summary>
    public void ResumeFrom(string screen)
    {
        if (pausingScreens.Remove(screen) && pausingScreens.Count == 0 && !isGameOver) ChangeGameState(GameState.Gaming);
    }

    // Those that are still loading close by themselves when they arrive.
    private void CloseInterruptions()
    {
        uiManager.CloseUIByName(nameof(DiePanel));
        foreach (string screen in pausingScreens.ToArray()) uiManager.GetUIPanel<UIPanelBase>(screen)?.RealClose(destroy: true);
    }
}
