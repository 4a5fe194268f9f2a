/*
 * Follows the input device in use and turns the cancel and pause keys into actions on panels.
 * InitInput connects the actions and PlayerInput; after that a change of scheme goes through
 * OnDeviceChange to ChangeInput, which updates the cursor and then raises OnDeviceChanged. OnFrame
 * sends the keys to the main panel during play and otherwise to the top of the focus stack. The
 * cursor depends on that stack too, so PushFocus and OnPanelClose refresh it.
 */
namespace Quellmarsh.Game;

public sealed partial class UIManager
{
    public delegate void VoidInputDeviceFunction(InputDeviceType device);

    public event VoidInputDeviceFunction? OnDeviceChanged;

    public enum InputDeviceType
    {
        MouseOrTouch,
        Keyboard,
        GamePad,
    }

    /// <summary>Lasts through restarts of the scene.</summary>
    public static InputDeviceType currentInputDevice { get; private set; }

    public InputAction cancelAction { get; private set; } = null!;
    public InputAction pauseAction { get; private set; } = null!;
    public InputAction tabLeft { get; private set; } = null!;
    public InputAction tabRight { get; private set; } = null!;

    public void ChangeInput(InputDeviceType device)
    {
        if (device == currentInputDevice) return;
        currentInputDevice = device;
        RefreshCursor();
        OnDeviceChanged?.Invoke(device);
    }

    // Escape is both the cancel key and the pause key, and one press does one thing.
    protected override void OnFrame()
    {
        if (GameManager.instance.currentGameState == GameState.Gaming)
        {
            if (pauseAction.Triggered) GetUIPanel<MainPanel>(nameof(MainPanel))?.Pause();
        }
        else if (selectablePanelStack is [.., { TakesInput: true } top])
        {
            // Cancel is looked at first, so when one press triggers both actions, canClose alone
            // decides. Pause by itself closes only a PausePanel.
            if (cancelAction.Triggered ? top.canClose : pauseAction.Triggered && top is PausePanel) top.Close();
        }
    }

    private void InitInput()
    {
        var controls = new InputSystemControls();
        (playerInput.Schemes, playerInput.Enabled) = (controls.controlSchemes, true);
        playerInput.SchemeChanged += OnDeviceChange;

        (tabLeft, tabRight, pauseAction) = (controls.UI.TabLeft, controls.UI.TabRight, controls.UI.Pause);
        cancelAction = new InputActionsDefault().UI.Cancel;
        foreach (var action in new[] { tabLeft, tabRight, pauseAction, cancelAction }) action.Enable();
        // Raised without a change, so that listeners already subscribed take up the device kept
        // from before a restart.
        OnDeviceChanged?.Invoke(currentInputDevice);
    }

    // The control schemes bear the names of the device kinds.
    private void OnDeviceChange(string scheme)
    {
        if (Enum.TryParse(scheme, out InputDeviceType device)) ChangeInput(device);
    }

    private void RefreshCursorOnDesktop()
    {
        if (!GameManager.instance.IsMobileDevice()) RefreshCursor();
    }

    /// <summary>
    /// Outside the editor the cursor is confined only while the focus stack holds a panel and the
    /// device is mouse or touch; otherwise it is locked.
    /// </summary>
    private void RefreshCursor() => App.Host.Display.Cursor =
        App.Host.InsideEditor ? CursorMode.Free
        : selectablePanelStack.Count > 0 && currentInputDevice == InputDeviceType.MouseOrTouch ? CursorMode.Confined
        : CursorMode.Locked;
}
