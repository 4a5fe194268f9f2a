/*
 * Runs the title screen as a set of four states, with SetState as the one place that changes them.
 * Each state picks a camera, a view or the side panel, and a control to focus. Show prepares the
 * scene and enters PreSelect; clicks and keys then move between states. OnFrame reads keys only
 * while this is the top panel and no start is accepted. StartGame removes the preview, fades the
 * load panel in, and then closes this screen and begins the round.
 */
using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>The title screen over the camp, and the only way into a round: pick a role, a map and a layer, and start.</summary>
public sealed partial class SelectActorPanel : UIPanelBase
{
    private const float QuitGuardSeconds = 0.3f;

    public SelectActorScene scene = null!;

    private LevelSaveDataManager levelSaveManager = null!;
    /// <summary>
    /// Set when a start is accepted. From then on, keys, further starts and changes of role by
    /// SelectActorMessage are ignored.
    /// </summary>
    private bool isStartGaming;

    /// <summary>When it last became the top panel; 0 while it is not.</summary>
    private float canClickExitTime;

    public enum State
    {
        PreSelect,
        SelectActor,
        SelectMap,
        SelectDifficult,
    }

    public State currentState { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static ActorMessages Roles => Game.usefulAssets.actorMessages;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        version.Text = $"{Game.channel.channelName} v{App.Version}";
        (levelSaveManager, scene) = (Game.levelSaveDataManager, Game.selectActorScene);
        scene.Object.SetActive(true);
        // The scene is initialised before SetState, which switches its cameras.
        scene.Init();
        selectActorPanelSelectFrame.Init();
        SetState(State.PreSelect, isShowSet: true);

        // The cut to the camp is made before changes of view begin to glide.
        Game.cameraController.camera.Refresh();
        Game.cameraController.camera.DefaultBlend = new CameraBlend(Ease.InOutSine, 0.5f);
        scene.sceneCameraAnim.Speed = 1;

        online.Open();
        Game.antiManager.failEvent += _ => Game.antiManager.StartGame();
        Game.antiManager.StartGame();
        Game.loginManager.UploadSaveData();
        // Removed before it is added, so that showing the panel again does not leave the handler
        // attached twice.
        Game.adManager.OnAdPlaySuccessEvent -= OnAdPlayCheckUnlockActor;
        Game.adManager.OnAdPlaySuccessEvent += OnAdPlayCheckUnlockActor;
    }

    public override void Close()
    {
        base.Close();
        DestroyPreview();
        RealClose(true);
        Game.adManager.OnAdPlaySuccessEvent -= OnAdPlayCheckUnlockActor;
    }

    /// <param name="isShowSet">At once, without animation.</param>
    public void SetState(State state, bool isShowSet)
    {
        Log.Info($"SetState{state}");
        bool choosesLevel = state is State.SelectMap or State.SelectDifficult;
        // One of the three cameras is active in each state; the map and layer lists share the
        // third.
        scene.sceneCamera.Object.SetActive(state == State.PreSelect);
        scene.actorCamera.Object.SetActive(state == State.SelectActor);
        scene.mapCamera.Object.SetActive(choosesLevel);
        preSelectActor.Show(state == State.PreSelect, isShowSet);
        onSelectActor.Show(state == State.SelectActor, isShowSet);
        if (choosesLevel) OpenSidePanel(state);
        else CloseSidePanel(isShowSet);

        if (state == State.PreSelect) Focus(selecactorButton);
        if (state == State.SelectActor)
        {
            // The level may have been changed in the side panel, so it is read again on each
            // return.
            ShowSelectedLevel();
            RefreshActorProgress();
            buttonAutoIgnore.Set();
            Focus(startButton);
        }
        // Set last, so code called above still sees the former state.
        currentState = state;
    }

    public void CloseOnSelect() => SetState(State.PreSelect, false);

    public void OnClickCloseRightPanel() => SetState(State.SelectActor, false);

    public void OnClickStartGameButton()
    {
        if (isStartGaming) return;
        var role = currentSelectActorMessage;
        // Checked here because the button stays clickable for a locked role and only turns grey.
        if (!role.IsUnlock)
        {
            Toast.Show(GetMuti("先解锁{0}吧", role.GetName()));
            return;
        }
        isStartGaming = true;
        StartGame();
        // Spends one use of a trial, so a count of 1 becomes 0. A role unlocked for good spends
        // nothing.
        if (IsOnTrial(role)) Roles.AddOrSubTestUseCount(role, -1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The frame in which the panel comes to the top only stores the time; keys are read from
        // the next frame on.
        if (uiManager.currentSelectablePanel != this) canClickExitTime = 0;
        // The key that has just closed a window above is not meant for this screen too.
        else if (canClickExitTime == 0) canClickExitTime = Time.Now;
        else if (!isStartGaming) ReadKeys();
    }

    private void ReadKeys()
    {
        // ChangeActor ignores these outside the role view.
        if (uiManager.tabLeft.Triggered) ChangeActor(-1);
        else if (uiManager.tabRight.Triggered) ChangeActor(1);
        if (!uiManager.cancelAction.Triggered) return;

        // Cancel goes back one step: from a list to the role, from the role to the camp, and from
        // the camp to the question about quitting. That last step also needs more than 0.3 seconds
        // on top and a key or gamepad in use.
        if (currentState == State.SelectActor) CloseOnSelect();
        else if (currentState != State.PreSelect) OnClickCloseRightPanel();
        else if (Time.Now - canClickExitTime > QuitGuardSeconds && KeyHint.KeysInUse) AskToQuit();
    }

    private void AskToQuit() => Ask(dialog =>
    {
        dialog.OpenButton(ButtonType.RedButton1, GetMuti("退出游戏"), App.Host.Quit);
        dialog.OpenButton(ButtonType.BlueButton1, GetMuti("取消"), null);
        dialog.SetCloseButtonActive(true);
    }, GetMuti("确定要退出游戏吗"));

    private void StartGame()
    {
        // Done before the curtain, so the preview and its tools are gone from Game.playerActor and
        // the tool manager when the round starts.
        DestroyPreview();
        // The scene is hidden and the round started in the callback of the fade, and not at the
        // click.
        uiManager.ShowUIPanel(nameof(LoadPanel), curtain => ((LoadPanel)curtain).Fade(1, () =>
        {
            scene.Object.SetActive(false);
            Close();
            Game.StartGame();
        }));
    }

    // A reward may unlock a role while the role's view is hidden, or while another panel has the keys.
    private void Focus(Control control)
    {
        if (!control.IsLive) return;
        // Remembered even when another panel is on top; the actual selection is made only if this
        // panel is the current one.
        currentSelectableObject = defaultSelected = control;
        if (uiManager.currentSelectablePanel == this) uiManager.SelectObj(control, this);
    }
}
