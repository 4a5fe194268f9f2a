namespace Quellmarsh.Engine;

/// <summary>The state of the input devices. A host writes it before each frame, and the frame reads it.</summary>
public sealed class Devices
{
    private readonly List<PointerEvent> pointerEvents = [];
    private readonly Dictionary<int, Vector2> pointersDown = [];

    public Devices()
    {
        Keyboard = new Buttons<Key>(() => LastUsed = DeviceKind.Keyboard);
        Gamepad = new Gamepad(() => LastUsed = DeviceKind.Gamepad);
    }

    public Buttons<Key> Keyboard { get; }
    public Gamepad Gamepad { get; }
    public Typing Typing { get; } = new();
    public DeviceKind LastUsed { get; private set; }
    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches of the mouse wheel in this frame; up is positive.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>This frame's pointer events, in order.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>Whether the window takes input. Losing it lets go of everything that is held.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            if (!value) ReleaseAll();
        }
    } = true;

    public void Point(PointerEvent change)
    {
        pointerEvents.Add(change);
        if (change.Id == PointerEvent.Mouse) MousePosition = change.Position;
        if (change.Phase == PointerPhase.Down) pointersDown[change.Id] = change.Position;
        else if (change.Phase != PointerPhase.Move) pointersDown.Remove(change.Id);
        if (change.Phase != PointerPhase.Cancel) LastUsed = DeviceKind.Pointer;
    }

    public void Scroll(Vector2 notches)
    {
        Wheel += notches;
        LastUsed = DeviceKind.Pointer;
    }

    public void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Gamepad.Release();
        foreach (var (id, position) in pointersDown) pointerEvents.Add(new PointerEvent(id, PointerPhase.Cancel, position));
        pointersDown.Clear();
    }

    internal void EndFrame()
    {
        Keyboard.EndFrame();
        Gamepad.Buttons.EndFrame();
        Typing.Strokes.Clear();
        pointerEvents.Clear();
        Wheel = Vector2.Zero;
    }
}

public enum DeviceKind
{
    Pointer,
    Keyboard,
    Gamepad,
}
