namespace Quellmarsh.Game;

public sealed partial class UIManager
{
    private readonly List<UIPanelBase> selectablePanelStack = [];

    /// <summary>The top of the focus stack or, while that is empty, the panel that left it last.</summary>
    public UIPanelBase? currentSelectablePanel { get; private set; }

    public UISelectFrame? selectFrame { get; private set; }
    public Control? globalLastSelected { get; private set; }
    public UIPanelBase? globleLastSelectedPanel { get; private set; }

    /// <summary>The one way to give the focus to a control of a panel, or to nothing.</summary>
    public void SelectObj(Control? selectable, UIPanelBase? panel)
    {
        // The frame is a child of the focused control, so it can also have been destroyed with that.
        if (!selectFrame.Exists()) selectFrame = UISelectFrame.Create(this);

        (globalLastSelected, globleLastSelectedPanel) = (selectable, selectable is null ? null : panel);
        Stage.Ui.Selected = selectable;
        if (selectable is null) selectFrame.UnSelect();
        else selectFrame.Set(selectable, panel);
    }

    public void OnPanelClose(UIPanelBase panel)
    {
        if (selectablePanelStack.Remove(panel))
        {
            panel.currentSelectableObject = null;
            if (selectablePanelStack is [.., var top])
            {
                currentSelectablePanel = top;
                if (top.currentSelectableObject.Exists()) SelectObj(top.currentSelectableObject, top);
            }
        }
        RefreshCovers();
        RefreshCursorOnDesktop();
    }

    internal void PushFocus(UIPanelBase panel)
    {
        selectablePanelStack.Remove(panel);
        selectablePanelStack.Add(panel);
        currentSelectablePanel = panel;
        RefreshCovers();
        RefreshCursorOnDesktop();
    }

    /// <summary>
    /// Shows one window at a time. Two frames one over the other, such as the settings over the pause, would show two ribbons
    /// and two close buttons side by side. The one beneath comes back as soon as the one over it begins to leave.
    /// </summary>
    internal void RefreshCovers()
    {
        bool covered = false;
        for (int i = selectablePanelStack.Count - 1; i >= 0; i--)
        {
            if (selectablePanelStack[i] is not { windowFrame: { } frame } window) continue;
            frame.Alpha = covered ? 0 : 1;
            covered |= !window.IsClosing;
        }
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && globalLastSelected.Exists()) SelectObj(globalLastSelected, globleLastSelectedPanel);
    }
}
