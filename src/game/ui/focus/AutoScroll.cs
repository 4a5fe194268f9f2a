namespace Quellmarsh.Game;

/// <summary>Scrolls its list so that the focused entry is in view.</summary>
public sealed class AutoScroll : Behaviour
{
    public UIPanelBase? uiPanelBase;
    public ScrollView? scrollRect;

    /// <summary>The margin left under an entry that comes into view from below.</summary>
    public float spacing;

    private SceneObject? lastSelectObject;

    protected override void OnStart()
    {
        scrollRect ??= Object.Get<ScrollView>();
        uiPanelBase ??= Object.FindAbove<UIPanelBase>();
        if (uiPanelBase is null) Log.Error("未找到UIPanelBase面板！！！");
    }

    protected override void OnFrame()
    {
        if (uiPanelBase is null || uiPanelBase != UIManager.instance.currentSelectablePanel) return;
        if (uiPanelBase.isAniming) lastSelectObject = null;
        else if (Stage.Ui.Selected?.Object is { } focused && focused != lastSelectObject && focused.IsBelow(scrollRect!.Object))
        {
            Reveal(scrollRect, focused.Widget.Bounds);
            lastSelectObject = focused;
        }
    }

    // Measured in the list's own units, since the whole interface is scaled down on a narrow screen.
    private void Reveal(ScrollView list, Rect entry)
    {
        list.Axes = Axes.Vertical;
        var view = list.Widget.LocalRect;
        float below = view.Min.Y - list.Widget.ToLocal(entry.Min).Y, above = list.Widget.ToLocal(entry.Max).Y - view.Max.Y;
        if (below > 0) list.Scroll += new Vector2(0, below + spacing);
        else if (above > 0) list.Scroll -= new Vector2(0, above);
    }
}
