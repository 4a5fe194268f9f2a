/*
 * Parses a JSON description once into control schemes and maps of actions. The actions keep this
 * asset, through which they reach the stage's devices and log. Enabling an action adds it to the
 * stage's list, and whenever it is read it asks Listens which of its controls count.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>Maps of actions and their control schemes, built from a JSON description.</summary>
public sealed class InputActionAsset
{
    private readonly InputActionMap[] maps;

    public InputActionAsset(Stage stage, string description)
    {
        Stage = stage;
        var json = JsonNode.Parse(description)!;
        // The description's order is kept, and it matters: PlayerInput takes the first scheme
        // whose device matches.
        Schemes = [.. json["schemes"]!.AsObject().Select(scheme => new ControlScheme(scheme.Key, KindOf($"{scheme.Value}")))];
        maps = [.. json["maps"]!.AsObject().Select(map => ReadMap(map.Key, map.Value!.AsObject()))];
    }

    public IReadOnlyList<ControlScheme> Schemes { get; }
    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    /// <summary>Only the bindings that it matches are read.</summary>
    public BindingMask Mask { get; set; }

    /// <summary>Only these devices are read; null reads all.</summary>
    public DeviceKind[]? Devices { get; set; }

    internal Stage Stage { get; }

    public InputActionMap this[string mapName] =>
        Array.Find(maps, map => map.Name == mapName) ?? throw new KeyNotFoundException($"There is no input map \"{mapName}\".");

    public void Enable() => Array.ForEach(maps, map => map.Enable());

    public void Disable() => Array.ForEach(maps, map => map.Disable());

    /// <summary>
    /// Asked anew at each read, so a changed Mask or Devices needs no rebuilding. An empty Devices
    /// array lets nothing through.
    /// </summary>
    internal bool Listens(InputBinding binding, DeviceKind device) =>
        Mask.Matches(binding) && (Devices is null || Array.IndexOf(Devices, device) >= 0);

    /// <summary>
    /// A scheme with a null kind is never chosen by PlayerInput, as the last used device is never
    /// null.
    /// </summary>
    private static DeviceKind? KindOf(string device) => device switch
    {
        "<Gamepad>" => DeviceKind.Gamepad,
        "<Keyboard>" => DeviceKind.Keyboard,
        "<Mouse>" or "<Touchscreen>" => DeviceKind.Pointer,
        _ => null,
    };

    private InputActionMap ReadMap(string name, JsonObject actions) =>
        new(name, [.. actions.Select(action => new InputAction(this, name, action.Key, action.Value!))]);
}
