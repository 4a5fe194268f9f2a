namespace Quellmarsh.Game;

/// <summary>What presses and hits feel like, on the phone's vibrator and on the gamepad in use.</summary>
public static class DeviceShock
{
    private const int Once = -1;
    private static readonly long[] Tick = [0, 6];
    private static readonly long[] Blow = [0, 12, 0, 12, 0, 12];
    private static readonly long[] Nope = [0, 30, 60, 30, 60, 30];

    public static bool canShock = true;
    private static Vibrate? vibrate;
    private static Sequence stopRumble;

    private static Vibrate Vibrator => vibrate ??= new Vibrate();

    public static void LitShock()
    {
        if (!canShock) return;
        Vibrator.DoVibrate(Tick, Once);
        SetGamePadShake(0.5f, 1, 0.1f);
    }

    public static void BigShock()
    {
        if (!canShock) return;
        Vibrator.DoVibrate(Blow, Once);
        SetGamePadShake(1, 1, 0.2f);
    }

    public static void TapNopeVibrate() => Vibrator.DoVibrate(Nope, Once);

    /// <summary>Rumbles for so many seconds of real time, in place of any rumble that is running.</summary>
    public static void SetGamePadShake(float low, float high, float seconds)
    {
        if (UIManager.currentInputDevice != UIManager.InputDeviceType.GamePad) return;
        var gamepad = App.Stage.Devices.Gamepad;
        if (!gamepad.IsConnected) return;
        stopRumble.Stop();
        gamepad.Motors = (low, high);
        stopRumble = GameManager.instance.After(Wait.RealSeconds(seconds), static gamepad => gamepad.Motors = default, gamepad);
    }

    internal static void ResetProcessState() => (canShock, vibrate, stopRumble) = (true, null, default);
}
