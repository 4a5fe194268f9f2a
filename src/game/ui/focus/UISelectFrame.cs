/*
 * Keeps the focus frame on the control chosen through UIManager.SelectObj by making it a child of
 * that control. Within one panel it glides there, and from one panel to another it jumps.
 * Visibility is separate: render is active only while a control is set and the device is not mouse
 * or touch. The frame therefore follows the focus while hidden, and a device change only has to
 * switch render.
 */
namespace Quellmarsh.Game;

/// <summary>The four corners that show a keyboard or gamepad player which control has the focus.</summary>
public sealed partial class UISelectFrame : Behaviour
{
    private const float MoveSeconds = 0.2f;

    private readonly List<Tween> allTween = [];
    private UIManager manager = null!;

    public UIPanelBase? panel { get; private set; }
    public Control? currentObj { get; private set; }
    public SceneObject render { get; private set; } = null!;
    public SceneObject[] corner { get; private set; } = [];

    private static bool IsWanted => UIManager.currentInputDevice != UIManager.InputDeviceType.MouseOrTouch;

    public void Set(Control? control, UIPanelBase? owner)
    {
        if (!control.Exists() || owner is not { Object.ActiveInHierarchy: true } || control == currentObj) return;
        try
        {
            // Runs before panel is replaced, since the comparison needs the old owner. If it
            // throws, currentObj keeps its old value and the same control can be tried again.
            MoveOnto(control, glide: owner == panel);
            (panel, currentObj) = (owner, control);
            RefreshVisibility();
        }
        catch (Exception exception)
        {
            VornLog.Log(exception.Message);
            VornLog.Log(exception.StackTrace);
        }
    }

    public void UnSelect()
    {
        // Leaves the control, so that the frame is not destroyed along with it.
        Object.SetParent(manager.canvas?.Object, keepWorldPlacement: false);
        (panel, currentObj) = (null, null);
        RefreshVisibility();
    }

    protected override void OnCreate() => manager.OnDeviceChanged += OnDeviceChanged;

    protected override void OnDestroy() => manager.OnDeviceChanged -= OnDeviceChanged;

    // It is anchored to the edges of its parent, so at rest it follows a control that changes its size.
    private void MoveOnto(Control control, bool glide)
    {
        allTween.ForEach(tween => tween.Stop());
        allTween.Clear();

        // Taken before the change of parent and written back below, so that the glide starts from
        // where the frame was.
        var (position, size) = (Position, Widget.Size);
        control.Widget.RebuildLayout();
        Object.SetParent(control.Object, keepWorldPlacement: false);
        Object.LocalScale = Vector3.One;
        // A control of 800 by 400 gives 1200 / 2 / 300 = 2. An average side of 300 or less gives
        // 1, and 900 or more gives 3.
        float scale = Math.Clamp((control.Widget.Width + control.Widget.Height) / 2 / 300, 1, 3);
        if (!glide)
        {
            this.Stretch();
            foreach (var marker in corner) marker.LocalScale = new Vector3(scale);
            return;
        }

        (Widget.Size, Position) = (size, position);
        // Between anchors on the parent's edges, zero offset and zero own size make the frame fit
        // the control.
        Keep(Object.Tween(Widget.Offset, Vector2.Zero, MoveSeconds, offset => Widget.Offset = offset).With(Ease.OutBack));
        Keep(Object.Tween(Widget.OwnSize, Vector2.Zero, MoveSeconds, extra => Widget.OwnSize = extra));
        foreach (var marker in corner) Keep(marker.TweenScale(scale, MoveSeconds));
        if (IsWanted) GameManager.instance.usefulAssets.buttonSelect.Play();
    }

    private void Keep(Tween tween) => allTween.Add(tween.InRealTime());

    private void OnDeviceChanged(UIManager.InputDeviceType device) => RefreshVisibility();

    private void RefreshVisibility() => render.SetActive(IsWanted && currentObj is not null);
}
