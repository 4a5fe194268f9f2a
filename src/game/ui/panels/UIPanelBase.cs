namespace Quellmarsh.Game;

/// <summary>The base of every screen. It is opened by the name of its class and lays itself out in <see cref="Build"/>.</summary>
public abstract partial class UIPanelBase : Behaviour
{
    /// <summary>It takes part in the focus stack, and closes with a sound.</summary>
    public bool isTopPanel;

    /// <summary>The cancel key closes it.</summary>
    public bool canClose;

    /// <summary>While it owns the focus, an empty selection is corrected.</summary>
    public bool cantUnSelect = true;

    public Control? defaultSelected;
    public Control? currentSelectableObject;

    protected UIManager uiManager = null!;

    public event VoidNullFunction? OnCloseEvent;

    public bool IsRegisterEvent { get; private set; }

    /// <summary>False while it is on its way out, or lies under something modal such as the curtain.</summary>
    public bool TakesInput => !IsClosing && !Stage.Ui.IsBlocked(Object);

    public bool IsOpen() => Object.Active;

    public virtual void Show(bool isFirstOpen, object?[] args)
    {
        Object.MoveToLast();
        if (isFirstOpen)
        {
            contentStartY = contentForTween?.Offset.Y ?? 0;
            backGoundStartA = backGroundForTween?.Alpha ?? 0;
            uiManager = UIManager.instance;
        }
        if (IsClosing) StopAnimation();
        Object.SetActive(true);
        RegisterEvent();
        if (!isTopPanel) return;
        uiManager.PushFocus(this);
        After(null, static panel => panel.SelectDefault(), this);
    }

    /// <summary>Only lets go of the focus. A panel goes on to <see cref="RealClose"/> or <see cref="CloseTween"/>.</summary>
    public virtual void Close()
    {
        if (currentSelectableObject != uiManager.globalLastSelected) return;
        uiManager.SelectObj(null, this);
        currentSelectableObject = null;
    }

    public virtual void RealClose(bool destroy)
    {
        StopAnimation();
        Object.SetActive(false);
        uiManager.OnPanelClose(this);
        if (isTopPanel) GameManager.instance.usefulAssets.buttonClickClose.Play();
        if (destroy) uiManager.DestroyUI(Object.Name);
        OnCloseEvent?.Invoke();
        RemoveEvent();
    }

    public virtual void RegisterEvent() => IsRegisterEvent = true;

    public virtual void RemoveEvent() => IsRegisterEvent = false;

    public void UIManagerClose() => Close();

    /// <summary>Makes its widgets and sets its flags, once, before any hook runs.</summary>
    protected internal abstract void Build();

    protected static AudioObject Sound(string address) => AudioObject.Load(address);

    /// <summary>
    /// Opens a screen over this one. A screen that loads arrives a frame later, and if this one has closed by then, as the same
    /// frame's keys may close it, it goes again unseen.
    /// </summary>
    protected void OpenOver(string screen, UIManager.ShowUICallBack? then, params object?[] args) =>
        uiManager.ShowUIPanel(screen, panel =>
        {
            if (!IsOpen()) panel.RealClose(false);
            else then?.Invoke(panel);
        }, args);

    protected void Ask(Action<CommonConfirmPanel> addButtons, params object?[] args) =>
        OpenOver(nameof(CommonConfirmPanel), dialog => addButtons((CommonConfirmPanel)dialog), args);

    /// <summary>Keeps the focus inside the panel that owns it.</summary>
    protected override void OnFrame()
    {
        if (uiManager.currentSelectablePanel != this || !TakesInput) return;
        var selected = Stage.Ui.Selected;
        if (selected is null ? !cantUnSelect : selected == currentSelectableObject) return;

        if (Expand.IsChildObject(Object, selected?.Object)) uiManager.SelectObj(currentSelectableObject = selected, this);
        else if (currentSelectableObject is { IsLive: true }) uiManager.SelectObj(currentSelectableObject, this);
        else if (defaultSelected is not null) uiManager.SelectObj(defaultSelected, this);
    }

    private void SelectDefault()
    {
        if (defaultSelected is null || IsClosing) return;
        currentSelectableObject = defaultSelected;
        if (uiManager.currentSelectablePanel == this) uiManager.SelectObj(defaultSelected, this);
    }
}
