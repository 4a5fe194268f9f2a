using System.Globalization;

namespace Quellmarsh.Engine;

/// <summary>What a binding reads on a device. A button reads as (1, 0) while it is down.</summary>
/// <param name="Tapped">Whether it went down in this frame, even if it is up again.</param>
internal sealed record InputControl(DeviceKind Device, Func<Devices, Vector2> Read, Func<Devices, bool>? Tapped = null)
{
    private const string DeadZonePrefix = "StickDeadzone(min=";

    // Worn sticks do not quite reach the rim.
    private const float FullTilt = 0.925f;

    /// <summary>The controls at a path such as "&lt;Keyboard&gt;/w". A usage such as "*/{Cancel}" names one a device.</summary>
    public static InputControl[] At(string path) => path.Split('/') switch
    {
        ["*", "{Cancel}"] => [Of(Key.Escape), Of(GamepadButton.East)],
        ["*", "{Submit}"] => [Of(Key.Enter), Of(Key.NumpadEnter), Of(GamepadButton.South)],
        ["<Keyboard>", var name] when Enum.TryParse(name, true, out Key key) => [Of(key)],
        ["<Mouse>", "position"] => [new(DeviceKind.Pointer, devices => devices.MousePosition)],
        ["<Mouse>", "scroll"] => [new(DeviceKind.Pointer, devices => devices.Wheel)],
        ["<Gamepad>", "leftStick"] => [new(DeviceKind.Gamepad, devices => devices.Gamepad.LeftStick)],
        ["<Gamepad>", "rightStick"] => [new(DeviceKind.Gamepad, devices => devices.Gamepad.RightStick)],
        ["<Gamepad>", "dpad"] =>
        [
            Cross(Of(GamepadButton.DpadUp), Of(GamepadButton.DpadDown), Of(GamepadButton.DpadLeft), Of(GamepadButton.DpadRight)),
        ],
        ["<Gamepad>", "dpad", var side] when Enum.TryParse($"Dpad{side}", true, out GamepadButton button) => [Of(button)],
        ["<Gamepad>", var stick and ("leftStick" or "rightStick"), var side] when Direction(side) is { } direction =>
            [At($"<Gamepad>/{stick}")[0].Toward(direction)],
        ["<Gamepad>", var name] when Enum.TryParse(name.Replace("button", ""), true, out GamepadButton button) => [Of(button)],
        _ => throw new FormatException($"There is no input control \"{path}\"."),
    };

    /// <summary>Four buttons as one direction of length 1. Opposite ones cancel.</summary>
    public static InputControl Cross(InputControl up, InputControl down, InputControl left, InputControl right) =>
        new(up.Device, devices =>
        {
            var sum = new Vector2(right.Read(devices).X - left.Read(devices).X, up.Read(devices).X - down.Read(devices).X);
            return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
        });

    /// <summary>The same control read through a processor. The dead zone spreads the remaining travel from 0 to 1.</summary>
    public InputControl Through(string processor)
    {
        if (!processor.StartsWith(DeadZonePrefix, StringComparison.Ordinal))
            throw new FormatException($"There is no input processor \"{processor}\".");
        float min = float.Parse(processor.AsSpan()[DeadZonePrefix.Length..^1], CultureInfo.InvariantCulture);
        return new(Device, devices =>
        {
            var value = Read(devices);
            float length = value.Length();
            return length <= min ? Vector2.Zero : value / length * MathF.Min((length - min) / (FullTilt - min), 1);
        });
    }

    private static InputControl Of(Key key) => new(
        DeviceKind.Keyboard,
        devices => devices.Keyboard.IsHeld(key) && !IsTyped(key, devices) ? Vector2.UnitX : Vector2.Zero,
        devices => devices.Keyboard.WasPressed(key) && !IsTyped(key, devices));

    private static InputControl Of(GamepadButton button) => new(
        DeviceKind.Gamepad,
        devices => devices.Gamepad.Buttons.IsHeld(button) ? Vector2.UnitX : Vector2.Zero,
        devices => devices.Gamepad.Buttons.WasPressed(button));

    // The keys belong to an input field while it takes text. Escape still leads out, unless it ends a composition.
    private static bool IsTyped(Key key, Devices devices) =>
        devices.Typing.Area is not null && (key != Key.Escape || devices.Typing.Composition != "");

    private static Vector2? Direction(string side) => side switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => null,
    };

    private InputControl Toward(Vector2 direction) =>
        new(Device, devices => new Vector2(MathF.Max(Vector2.Dot(Read(devices), direction), 0), 0));
}
