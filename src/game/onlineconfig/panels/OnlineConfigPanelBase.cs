namespace Quellmarsh.Game;

/// <summary>
/// The base of the online layer's panels. They come unasked, at any moment and several at once, so their windows keep every
/// device from the game, hold a round still, and take turns. They borrow the game's focus frame and animations.
/// </summary>
public abstract class OnlineConfigPanelBase : UIPanelBase
{
    private bool isInFront;
    private bool holdsRound;

    protected static OnlineConfigManager Root => OnlineConfigManager.instance!;

    /// <summary>A window comes into view only at the end of the frame, so one that closes at once is never seen.</summary>
    public virtual void Show(object?[] args)
    {
        Object.SetActive(true);
        if (!isInFront) fadeGroupForTween?.Alpha = 0;
    }

    /// <summary>Hides it for the next time.</summary>
    public override void Close()
    {
        if (isInFront)
        {
            base.Close();
            RealClose(false);
        }
        else
        {
            Object.SetActive(false);
            UIManager.instance.OnPanelClose(this);
        }
        var game = GameManager.instance;
        if (holdsRound && game.currentGameState == GameState.Pause) game.ChangeGameState(GameState.Gaming);
        (isInFront, holdsRound) = (false, false);
    }

    /// <param name="order">Of two open windows, the higher one has its turn first.</param>
    protected Window AddModalWindow(string titleKey, float width, float height, int order)
    {
        Object.Add(new Canvas { Order = order, Modal = true });
        return this.AddWindow(titleKey, width, height);
    }

    /// <summary>Gives the focus to a control, now or when the window has its turn.</summary>
    protected void Focus(Control control)
    {
        defaultSelected = currentSelectableObject = control;
        if (isInFront) uiManager.SelectObj(control, this);
    }

    protected override void OnFrame()
    {
        if (!isInFront) return;

        // The game's cancel action is muted along with all its others.
        var (keys, pad) = (Stage.Devices.Keyboard, Stage.Devices.Gamepad.Buttons);
        if (canClose && (keys.WasPressed(Key.Escape) || pad.WasPressed(GamepadButton.East))) Close();
        else base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        if (!isTopPanel) return;
        if (GameManager.instance.currentGameState == GameState.Gaming)
        {
            holdsRound = true;
            GameManager.instance.ChangeGameState(GameState.Pause);
        }

        if (!TakesInput) (isInFront, fadeGroupForTween!.Alpha) = (false, 0);
        else if (!isInFront || uiManager != UIManager.instance) ComeForward();
        else if (uiManager.currentSelectablePanel != this)
        {
            uiManager.PushFocus(this);
            uiManager.SelectObj(currentSelectableObject, this);
        }
    }

    private void ComeForward()
    {
        // The frame of an earlier scene has outlived it on one of these controls.
        if (uiManager != UIManager.instance && uiManager?.selectFrame is { } stale) stale.Object.Destroy();
        isInFront = true;
        Show(isFirstOpen: true, []);
        ShowTween(ShowTweenType.CenterScale);
    }
}
