namespace Quellmarsh.Engine;

/// <summary>What the player can point at, select and work. It has no look of its own: a theme follows its state.</summary>
public class Control : WidgetPart, IPressHandler
{
    private const float SubmitPressSeconds = 0.1f;

    private ControlState? shownState;
    private float pressedUntil;

    /// <summary>Raised when it becomes the selected control.</summary>
    public event Action? Selected;

    /// <summary>Raised at the end of its first frame, and of each frame in which its state has changed.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable { get; set; } = true;
    public Navigation Navigation { get; set; } = new(NavigationMode.Automatic);
    public bool IsSelected => Stage.Ui.Selected == this;

    /// <summary>Live and interactable, and in no branch that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
                if (node.Find<Opacity>() is { Enabled: true, Interactable: false }) return false;
            return IsLive && Interactable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : Time.Unscaled < pressedUntil || Stage.Ui.Pointers.IsPressing(Object) ? ControlState.Pressed
        : Stage.Ui.Pointers.Hovered == this ? ControlState.Hover
        : IsSelected ? ControlState.Selected
        : ControlState.Normal;

    public void Select() => Stage.Ui.Selected = this;

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>The submit key was pressed while it was selected and usable.</summary>
    protected virtual void OnSubmit() { }

    /// <summary>True when it uses the direction itself, so that the selection stays.</summary>
    protected internal virtual bool OnMove(Direction direction) => false;

    internal void Submit()
    {
        pressedUntil = Time.Unscaled + SubmitPressSeconds;
        OnSubmit();
    }

    internal void RaiseSelected() => Selected?.Invoke();

    internal override void AfterLayout()
    {
        var state = State;
        if (state == shownState) return;
        shownState = state;
        StateChanged?.Invoke(state);
    }
}

public enum ControlState
{
    Normal, Hover, Pressed, Selected, Disabled,
}
