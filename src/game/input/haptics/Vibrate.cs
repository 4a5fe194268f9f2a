namespace Quellmarsh.Game;

/// <summary>The phone's vibrator. On a machine without one it does nothing.</summary>
public sealed class Vibrate
{
    private const long DefaultMilliseconds = 500;

    private readonly INativeObject? vibrator;

    public Vibrate()
    {
        var currentActivity = App.Host.NativeBridge?.CurrentActivity;
        vibrator = currentActivity?.Call("getSystemService", "vibrator") as INativeObject;
        if (App.Host.InsideEditor) DoVibrate(DefaultMilliseconds);
    }

    /// <param name="pattern">Milliseconds, off and on by turns, beginning with off.</param>
    /// <param name="repeat">The index to go on from at the end, or -1 to play it once.</param>
    public void DoVibrate(long[] pattern, int repeat) => vibrator?.Call("vibrate", pattern, repeat);

    public void DoVibrate(long milliseconds) => vibrator?.Call("vibrate", milliseconds);

    public void DoVibrate() => vibrator?.Call("vibrate");

    public void CancelVibrate() => vibrator?.Call("cancel");

    public bool HasVibrator() => vibrator?.Call("hasVibrator") is true;
}
