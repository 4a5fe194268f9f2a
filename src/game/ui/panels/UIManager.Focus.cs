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
        RefreshCursorOnDesktop();
    }

    internal void PushFocus(UIPanelBase panel)
    {
        selectablePanelStack.Remove(panel);
        selectablePanelStack.Add(panel);
        currentSelectablePanel = panel;
        RefreshCursorOnDesktop();
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && globalLastSelected.Exists()) SelectObj(globalLastSelected, globleLastSelectedPanel);
    }
}
