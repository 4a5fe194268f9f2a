using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>Something the player can do, read from whichever of its bindings is moved furthest. It starts disabled.</summary>
public sealed class InputAction
{
    // A stick is let go lower than it is pressed, so that one trembling at the threshold presses once.
    private const float PressPoint = 0.5f;
    private const float ReleasePoint = 0.375f;

    private readonly InputActionAsset asset;
    private readonly InputBinding[] bindings;
    private readonly bool isButton;
    private bool pressed;

    internal InputAction(InputActionAsset asset, string map, string name, JsonNode description)
    {
        (this.asset, Name, Id) = (asset, name, $"{map}/{name}");
        isButton = (string?)description["type"] == "Button";
        bindings = [.. description["bindings"]?.AsArray().Select(binding => new InputBinding(this, binding!)) ?? []];
    }

    public event Action<InputAction>? Started;
    public event Action<InputAction>? Performed;
    public event Action<InputAction>? Canceled;

    public string Name { get; }

    /// <summary>Its map's name and its own, such as "UI/Pause".</summary>
    public string Id { get; }

    public IReadOnlyList<InputBinding> Bindings => bindings;
    public InputPhase Phase { get; private set; }
    public bool Enabled => Phase != InputPhase.Disabled;

    /// <summary>Whether it was performed in this frame: a button went down, or a value changed to something but zero.</summary>
    public bool Triggered { get; private set; }

    public Vector2 Value { get; private set; }

    /// <summary>It is read from the next frame until the scene reloads. A button that is down already does not trigger.</summary>
    public void Enable()
    {
        if (Enabled) return;
        Phase = InputPhase.Waiting;
        pressed = Read(out _).Length() >= PressPoint;
        asset.Stage.Actions.Add(this);
    }

    public void Disable()
    {
        if (!Enabled) return;
        Cancel();
        (Phase, Triggered) = (InputPhase.Disabled, false);
    }

    /// <param name="muted">It reads as idle, and a button that is held meanwhile does not trigger afterwards.</param>
    internal void Step(bool muted)
    {
        var value = Read(out bool tapped);
        bool wasPressed = pressed;
        pressed = value.Length() >= (wasPressed ? ReleasePoint : PressPoint);

        Triggered = !muted && (isButton ? tapped || (pressed && !wasPressed) : value != Value && value != Vector2.Zero);
        if (Triggered) Perform(isButton ? Vector2.UnitX : value);
        if (muted || (isButton ? !pressed : value == Vector2.Zero)) Cancel();
    }

    private Vector2 Read(out bool tapped)
    {
        var devices = asset.Stage.Devices;
        var furthest = Vector2.Zero;
        tapped = false;
        foreach (var binding in bindings)
            foreach (var control in binding.Controls)
            {
                if (!asset.Listens(binding, control.Device)) continue;
                var value = control.Read(devices);
                if (value.LengthSquared() > furthest.LengthSquared()) furthest = value;
                tapped |= control.Tapped?.Invoke(devices) == true;
            }
        return furthest;
    }

    private void Perform(Vector2 value)
    {
        bool begins = Phase == InputPhase.Waiting;
        (Value, Phase) = (value, InputPhase.Performed);
        if (begins) Raise(Started);
        Raise(Performed);
    }

    private void Cancel()
    {
        if (Phase != InputPhase.Performed) return;
        (Value, Phase) = (Vector2.Zero, InputPhase.Waiting);
        Raise(Canceled);
    }

    private void Raise(Action<InputAction>? listeners)
    {
        try
        {
            listeners?.Invoke(this);
        }
        catch (Exception exception)
        {
            asset.Stage.Log.Exception(exception);
        }
    }
}

public enum InputPhase
{
    Disabled,
    Waiting,
    Performed,
}
