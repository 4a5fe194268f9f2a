/*
 * Checks DeviceShock on its two outputs, the motors of a gamepad and the vibrator of a phone. The
 * gamepad is read directly from the host's devices, while the phone is a recording bridge whose
 * calls are compared as text.
 */
namespace Quellmarsh.Game.Tests;

public class HapticsTests
{
    [Fact]
    public void A_rumble_replaces_the_last_and_ends_while_paused_or_when_the_scene_reloads()
    {
        var driver = GameDriver.AtTitle();
        var gamepad = driver.Host.Devices.Gamepad;
        gamepad.IsConnected = true;
        DeviceShock.BigShock();
        // A connected pad does not rumble until it has been used; the button press below changes
        // that.
        Assert.Equal((0, 0), gamepad.Motors);

        driver.Press(GamepadButton.North);
        driver.Game.ChangeGameState(GameState.Pause);
        DeviceShock.LitShock();
        DeviceShock.BigShock();
        driver.Seconds(0.15f);
        // The strong rumble has replaced the light one. It is over by 0.25 seconds although the
        // game is paused, so it runs on real time.
        Assert.Equal((1, 1), gamepad.Motors);
        driver.Seconds(0.1f);
        Assert.Equal((0, 0), gamepad.Motors);

        DeviceShock.BigShock();
        driver.Stage.ReloadScene();
        driver.Frames();
        Assert.Equal((0, 0), gamepad.Motors);
    }

    [Fact]
    public void A_phone_vibrates_until_the_setting_is_switched_off()
    {
        var phone = new Phone();
        var driver = GameDriver.AtTitle(new HeadlessHost { Platform = Platform.Android, NativeBridge = phone });
        driver.Game.settingData.shake = true;
        driver.Game.settingData.ApplySetting(false);
        DeviceShock.LitShock();
        driver.Game.settingData.shake = false;
        driver.Game.settingData.ApplySetting(false);
        DeviceShock.BigShock();
        // Only the light shock is recorded, because the strong one comes after the setting was
        // switched off and applied. In Android's terms the pattern waits 0 ms, vibrates for 6 ms
        // and does not repeat.
        Assert.Equal(["""getSystemService["vibrator"]""", "vibrate[[0,6],-1]"], phone.Calls);
    }

    /// <summary>
    /// Plays both the bridge and the objects it returns, so a call on the vibrator service lands in
    /// the same list as the call that fetched it.
    /// </summary>
    private sealed class Phone : INativeBridge, INativeObject
    {
        public List<string> Calls { get; } = [];
        public INativeObject CurrentActivity => this;

        public object? CallStatic(string className, string method, params object?[] arguments) => null;

        public object? CallLibrary(string library, string entry, params object?[] arguments) => null;

        public object? Call(string method, params object?[] arguments)
        {
            // Calls for the listener and the SDK are left out so that the list holds just what the
            // test is about.
            if (method != "setListenerObjectName" && !method.StartsWith("requestSdk"))
                Calls.Add(method + System.Text.Json.JsonSerializer.Serialize(arguments));
            return this;
        }
    }
}
