namespace Quellmarsh.Game.Savrel;

/// <summary>Reports the application's start, pause, resume and exit. A window without the focus counts as paused.</summary>
public sealed class AppLoggerBehaviour : Behaviour
{
    private static bool _pauseStatus;

    protected override void OnCreate()
    {
        if (!_pauseStatus) AppLogger.onStart();
        Object.OutlivesScene = true;
        Stage.FocusChanged += focused => SetPaused(!focused);
        Stage.Quitting += AppLogger.onExit;
    }

    internal static void ResetProcessState() => _pauseStatus = false;

    private static void SetPaused(bool paused)
    {
        if (paused) AppLogger.onEnd();
        else if (_pauseStatus) AppLogger.onStart();
        _pauseStatus = paused;
    }
}
