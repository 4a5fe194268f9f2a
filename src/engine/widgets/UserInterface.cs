namespace Quellmarsh.Engine;

/// <summary>The stage's interface: its canvases, the selected control, and the way from the devices to both.</summary>
public sealed class UserInterface
{
    private readonly Stage stage;
    private readonly KeyRouter keys;
    private readonly WidgetPainter painter = new();
    private readonly List<Canvas> canvases = [];
    private Control? selected;
    private Rect? typingArea;

    internal UserInterface(Stage stage) => (this.stage, keys, Pointers) = (stage, new KeyRouter(stage), new PointerRouter(stage));

    public float PixelsPerUnit => Math.Max(1, stage.Host.Display.Height) / Canvas.Height;

    /// <summary>The whole picture in canvas units, from (0, 0) at the lower left.</summary>
    public Rect Screen => new(0, 0, Math.Max(1, stage.Host.Display.Width) / PixelsPerUnit, Canvas.Height);

    /// <summary>The control that keys and buttons work. One that is not live, or lies under a modal canvas, is refused.</summary>
    public Control? Selected
    {
        get => selected is { IsLive: true } ? selected : null;
        set
        {
            if (value == selected || value is not null && (!value.IsLive || IsBlocked(value.Object))) return;
            selected = value;
            if (value is not null) stage.Guard(static control => control.RaiseSelected(), value);
        }
    }

    /// <summary>An input field has the letter keys.</summary>
    public bool IsTyping => EditedField is not null;

    /// <summary>The topmost live canvas that is modal.</summary>
    public Canvas? ModalCanvas => canvases.FindLast(static canvas => canvas.Modal);

    internal PointerRouter Pointers { get; }
    internal InputField? EditedField => Selected is InputField { IsEditing: true } edited ? edited : null;
    internal Control? Reachable => Selected is { } control && !IsBlocked(control.Object) ? control : null;

    public Vector2 ToUnits(Vector2 pixels) => pixels / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 units) => units * PixelsPerUnit;

    /// <summary>Whether a modal canvas lies over the object.</summary>
    public bool IsBlocked(SceneObject target) =>
        ModalCanvas is { } modal && canvases.IndexOf(target.FindAbove<Canvas>()!) < canvases.IndexOf(modal);

    /// <summary>The topmost object that catches the pointer at a point of the canvas.</summary>
    public SceneObject? ObjectAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = Hit(canvases[i].Object, point);
            if (hit is not null || canvases[i].Modal) return hit;
        }
        return null;
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void TakeInput()
    {
        Pointers.Step();
        keys.Step();
    }

    internal void LayOut()
    {
        selected = Selected;
        SortCanvases();
        for (int i = 0; i < canvases.Count; i++) LayoutPass.Run(canvases[i].Object);

        Rect? area = EditedField?.Widget.Bounds is { } edited ? new Rect(ToPixels(edited.Min), ToPixels(edited.Max)) : null;
        if (area != typingArea) stage.Devices.Typing.Area = typingArea = area;
    }

    internal void Draw(DrawList list) => painter.Paint(canvases, Screen, list);

    // An insertion sort: it keeps equals in their order, and does nothing to a sorted list.
    private void SortCanvases()
    {
        for (int next = 1; next < canvases.Count; next++)
            for (int i = next; i > 0 && canvases[i - 1].Order > canvases[i].Order; i--) canvases.Reverse(i - 1, 2);
    }

    private static SceneObject? Hit(SceneObject node, Vector2 point)
    {
        if (node.Find<Opacity>() is { Enabled: true, BlocksPointer: false }) return null;
        if (node.Find<Mask>() is { Enabled: true } && !node.Widget.Contains(point)) return null;
        for (var child = node.Children.Last; child is not null; child = child.Previous)
            if (Canvas.Includes(child) && Hit(child, point) is { } hit) return hit;
        foreach (var behaviour in node.Behaviours)
            if (behaviour.Enabled && behaviour is IPointerHandler or Image { CatchesPointer: true })
                return node.Widget.Contains(point) ? node : null;
        return null;
    }
}
