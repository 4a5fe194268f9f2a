using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>Ties an action to a control, or to the four controls of a "2DVector" composite.</summary>
public sealed class InputBinding
{
    private const string Composite = "2DVector";

    internal InputBinding(InputAction action, JsonNode description)
    {
        Action = action;
        Path = $"{description["path"]}";
        Scheme = (string?)description["scheme"];
        Controls = Path == Composite
            ? [InputControl.Cross(Side("up"), Side("down"), Side("left"), Side("right"))]
            : InputControl.At(Path);
        if ((string?)description["processor"] is { } processor) Controls = [.. Controls.Select(raw => raw.Through(processor))];

        InputControl Side(string name) => InputControl.At($"{description[name]}")[0];
    }

    public InputAction Action { get; }
    public string Path { get; }
    public string? Scheme { get; }

    internal InputControl[] Controls { get; }
}

/// <summary>Picks bindings by their path, their scheme or both. The default picks all.</summary>
public readonly record struct BindingMask(string? Path = null, string? Scheme = null)
{
    public bool Matches(InputBinding binding) =>
        (Path is null || Path == binding.Path) && (Scheme is null || Scheme == binding.Scheme);
}

/// <summary>A named way of playing, and the device that it needs, if this engine knows that device.</summary>
public sealed record ControlScheme(string Name, DeviceKind? Device);
