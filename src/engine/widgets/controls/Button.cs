namespace Quellmarsh.Engine;

/// <summary>A control that acts when it is clicked, tapped or submitted.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void ClearClicked() => Clicked = null;

    /// <summary>Acts as if it had been clicked, unless it is disabled.</summary>
    public void Click()
    {
        if (IsUsable) OnClick();
    }

    void IClickHandler.OnClick(Pointer pointer) => Click();

    protected override void OnSubmit() => OnClick();

    protected virtual void OnClick()
    {
        foreach (var action in Delegate.EnumerateInvocationList(Clicked)) Stage.Guard(action);
    }
}
