/*
 * Step works in three stages: it lifts the pointers whose target was lost, routes the queued
 * events in order, then looks up what the mouse is over for hover and wheel. Route updates the
 * Pointer with the event's id and passes it to Press, Drag or Lift, which carry Pressed and
 * DragTarget from one event to the next. Press, click and drag handlers are called through Tell,
 * each under stage.Guard.
 */
namespace Quellmarsh.Engine;

/// <summary>Turns the devices' pointer events into hovers, presses, clicks and drags of what lies under them.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float DragThreshold = 14;

    private readonly List<Pointer> pointers = [];
    private bool mouseIsPointing;

    /// <summary>The control under the mouse, while the mouse is what the player uses.</summary>
    public Control? Hovered { get; private set; }

    private UserInterface Ui => stage.Ui;

    /// <summary>
    /// Also needs the pointer to be over the target now: sliding off gives false and sliding back
    /// gives true, as long as Pressed stays set.
    /// </summary>
    public bool IsPressing(SceneObject target)
    {
        foreach (var pointer in pointers)
            if (pointer.Pressed == target && target.Widget.Contains(pointer.Position)) return true;
        return false;
    }

    public void Step()
    {
        var devices = stage.Devices;
        foreach (var pointer in pointers)
            if (IsLost(pointer.Pressed) || IsLost(pointer.DragTarget)) Lift(pointer, click: false);
        for (int i = 0; i < devices.PointerEvents.Count; i++) Route(devices.PointerEvents[i]);

        bool hovers = mouseIsPointing && devices.LastUsed == DeviceKind.Pointer, wheels = devices.Wheel != Vector2.Zero;
        var underMouse = hovers || wheels ? Ui.ObjectAt(Ui.ToUnits(devices.MousePosition)) : null;
        Hovered = underMouse?.FindAbove<Control>();
        if (wheels && underMouse?.FindAbove<IWheelHandler>() is { } wheeled)
            stage.Guard(static call => call.wheeled.OnWheel(call.Wheel), (wheeled, devices.Wheel));
    }

    /// <summary>
    /// No target counts as not lost, so an idle pointer is left alone.
    /// </summary>
    private bool IsLost(SceneObject? target) => target is not null && (!target.ActiveInHierarchy || Ui.IsBlocked(target));

    private void Route(PointerEvent change)
    {
        var pointer = Find(change.Id);
        var position = Ui.ToUnits(change.Position);
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        mouseIsPointing = change.Id == PointerEvent.Mouse && change.Phase != PointerPhase.Cancel;
        if (change.Phase == PointerPhase.Down) Press(pointer);
        else if (change.Phase == PointerPhase.Move) Drag(pointer);
        else Lift(pointer, click: change.Phase == PointerPhase.Up);
    }

    private void Press(Pointer pointer)
    {
        // Ends a press that is still held, without a click, so that OnPointerUp comes before the
        // next OnPointerDown.
        Lift(pointer, click: false);
        var hit = Ui.ObjectAt(pointer.Position);
        (pointer.IsDown, pointer.PressPosition, pointer.Delta) = (true, pointer.Position, Vector2.Zero);
        pointer.Pressed = PressTarget(hit);
        pointer.DragTarget = Nearest(hit, static part => part is IDragHandler { TakesDrag: true });

        var control = hit?.FindAbove<Control>();
        // A control that can be navigated to but is not usable leaves the selection as it was.
        if (control is null or { Navigation.Mode: NavigationMode.None }) Ui.Selected = null;
        else if (control.IsUsable) Ui.Selected = control;
        Tell<IDragHandler>(pointer.DragTarget, pointer, static (handler, p) => handler.OnGrab(p));
        Tell<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    // What was pressed itself follows at once. A list under a pressed button waits, so that a shaky click is still a click.
    private void Drag(Pointer pointer)
    {
        if (pointer.DragTarget is not { } target) return;
        if (!pointer.Dragging && target != pointer.Pressed)
        {
            // With a press at x = 100, a move to 110 is ignored. One to 120 starts the drag with a
            // Delta of 20, the whole way from the press, so that the target catches up.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.Delta = pointer.Position - pointer.PressPosition;
            // The press ends here, which leaves Pressed null, so Lift will not click.
            Release(pointer);
        }
        pointer.Dragging = true;
        Tell<IDragHandler>(target, pointer, static (handler, p) => handler.OnDrag(p));
    }

    private void Lift(Pointer pointer, bool click)
    {
        // Kept because Release clears it. OnPointerUp comes before OnClick, and both still see
        // Dragging and DragTarget, which are reset last.
        var pressed = pointer.Pressed;
        pointer.IsDown = false;
        Release(pointer);
        if (click && pressed is not null && PressTarget(Ui.ObjectAt(pointer.Position)) == pressed)
            Tell<IClickHandler>(pressed, pointer, static (handler, p) => handler.OnClick(p));
        (pointer.Dragging, pointer.DragTarget) = (false, null);
    }

    private void Release(Pointer pointer)
    {
        var pressed = pointer.Pressed;
        // Cleared before the handlers run, so that a nested Release cannot report the same end
        // twice.
        pointer.Pressed = null;
        Tell<IPressHandler>(pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
    }

    private void Tell<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
    {
        // An earlier handler may have destroyed the target.
        if (!target.Exists()) return;
        foreach (var behaviour in target.Behaviours)
            if (behaviour is T handler && behaviour.Enabled)
                stage.Guard(static told => told.call(told.handler, told.pointer), (call, handler, pointer));
    }

    /// <summary>
    /// Pointers are never removed, so one keeps its last position between presses; Press zeroes
    /// Delta to hide that jump.
    /// </summary>
    private Pointer Find(int id)
    {
        foreach (var pointer in pointers)
            if (pointer.Id == id) return pointer;
        pointers.Add(new Pointer(id));
        return pointers[^1];
    }

    /// <summary>
    /// Press and Lift both search this way, so going down on one child and up on another still
    /// clicks their common parent if it is the nearest handler for both.
    /// </summary>
    private static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest(hit, static part => part is IPressHandler or IClickHandler);

    private static SceneObject? Nearest(SceneObject? node, Predicate<Behaviour> handles)
    {
        for (; node is not null; node = node.Parent)
            foreach (var behaviour in node.Behaviours)
                if (behaviour.Enabled && handles(behaviour)) return node;
        return null;
    }
}
