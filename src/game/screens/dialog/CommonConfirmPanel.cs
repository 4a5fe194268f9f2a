namespace Quellmarsh.Game;

/// <summary>
/// Asks a question. Open it with [message], or with [message, false] to keep its buttons from closing it, and add the buttons in
/// the callback.
/// </summary>
public sealed partial class CommonConfirmPanel : UIPanelBase
{
    private const float PopSeconds = 0.2f;

    private Label text = null!;
    private Widget content = null!;
    private Opacity fadeGroup = null!;
    private ButtonSetting closeButton = null!;
    private AutoSetUIGrideNav grideNav = null!;

    /// <summary>In the order of <see cref="ButtonType"/>, followed by two grey ones that no type opens.</summary>
    private ButtonSetting[] buttonSettings = [];

    public enum ButtonType
    {
        BlueButton1,
        BlueButton2,
        RedButton1,
        RedButton2,
    }

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        text.Text = $"{args[0]}";
        foreach (var setting in buttonSettings)
        {
            setting.Object.SetActive(false);
            setting.button.ClearClicked();
            if (args is not [_, false, ..]) setting.button.Clicked += Close;
            setting.InitSetting();
        }
        SetCloseButtonActive(false);
        Animate(0.5f, 1, PopSeconds, scale => content.Object.LocalScale = new Vector3(scale)).With(Ease.OutBounce);
        Animate(0, 1, PopSeconds, alpha => fadeGroup.Alpha = alpha).With(Ease.Linear);
    }

    /// <summary>Shows a button and gives it the focus.</summary>
    public ButtonSetting? OpenButton(ButtonType type, string label, VoidNullFunction? action)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Error("缺少对应的buttonType!");
            return null;
        }
        var setting = buttonSettings[(int)type];
        setting.Object.SetActive(true);
        setting.text.Text = label;
        if (action is not null) setting.button.Clicked += action.Invoke;
        grideNav.Set();
        uiManager.SelectObj(setting.button, this);
        return setting;
    }

    /// <summary>With the close button, the cancel key closes the dialog too. Neither runs any action.</summary>
    public void SetCloseButtonActive(bool active)
    {
        closeButton.Object.SetActive(active);
        canClose = active;
    }

    public override void Close()
    {
        base.Close();
        RealClose(true);
    }
}
