/*
 * Works out Time.Scale from the game state, a running freeze, the base scale and the difficulty's
 * speed. Each setter here changes its own part and then calls RefreshTimeScale, so ending one stop
 * cannot override another.
 */
namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    private float freezeFrameTimer;
    private float timeScale = 1;

    public event VoidNullFunction? OnGameStateChange;

    public GameState currentGameState { get; private set; }

    public void ChangeGameState(GameState state)
    {
        if (state == currentGameState) return;
        currentGameState = state;
        // Handlers see the new state but still the old Time.Scale.
        OnGameStateChange?.Invoke();
        RefreshTimeScale();
    }

    /// <summary>
    /// A base scale of 2 at a game speed of 1.5 gives 3; a pause or a freeze gives 0.
    /// </summary>
    public void RefreshTimeScale() =>
        Time.Scale = currentGameState == GameState.Pause || freezeFrameTimer > 0 ? 0 : timeScale * (diffcultObject?.gameSpeed ?? 1);

    public void SetTimeSale(float scale)
    {
        timeScale = scale;
        RefreshTimeScale();
    }

    /// <summary>Stops game time for so many seconds of real time, in place of any freeze that is running.</summary>
    public void SetfreezeFrame(float time)
    {
        freezeFrameTimer = time;
        RefreshTimeScale();
    }

    /// <summary>
    /// Counts in real time, since game time stands still. A freeze of 0.05 s at 0.016 s a frame
    /// goes 0.034, 0.018, 0.002, -0.014, and the scale is restored on the fourth frame.
    /// </summary>
    private void RunFreezeClock()
    {
        if (freezeFrameTimer <= 0 && Time.Scale > 0) return;
        freezeFrameTimer -= Time.UnscaledDelta;
        if (freezeFrameTimer < 0) RefreshTimeScale();
    }
}
