/*
 * Selects a role in the camp and shows it in the role view. Clicks, arrows and unlocks all set
 * scene.selectPlayerActor and end in SelectActor, which replaces the preview copy and refreshes
 * the texts, tools, offers and progress. The preview is also Game.playerActor while it lives, so
 * it must be removed through DestroyPreview before a round begins.
 */
namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    private static readonly Vector3 OutOfSight = new(999);

    /// <summary>A copy of the shown role with its first tools, from which the statistics are read.</summary>
    private PlayerActor? playerActorForUI;

    public ActorMessage currentSelectActorMessage { get; private set; } = null!;

    public void OnClickPreButton()
    {
        if (currentState != State.PreSelect) return;
        // Without a pixel the button was not pressed by pointer, and the role already selected in
        // the camp is taken. A click that hits neither the keeper nor a model does nothing.
        if (selecactorButton.ClickedPixel is { } pixel)
        {
            var place = Game.cameraController.camera.ScreenToGround(pixel);
            if (scene.IsKeeperAt(place))
            {
                OpenUpgradeTreePanel();
                return;
            }
            if (scene.ModelNear(place) is not { } model) return;
            scene.selectPlayerActor = model;
        }
        // This runs before the state changes, so SelectActor still sees PreSelect and LookAt does
        // not glide. Later changes of role do glide.
        SelectActor();
        SetState(State.SelectActor, false);
    }

    public void ChangeActor(int dir)
    {
        if (currentState != State.SelectActor) return;
        scene.MoveSelection(dir);
        SelectActor();
        onSelectActor.Reopen();
    }

    public void SelectActorMessage(ActorMessage message)
    {
        // Once a start is accepted, the selection is the role that goes into the round.
        if (!isStartGaming && scene.ModelOf(message.actorId) is { } model) scene.selectPlayerActor = model;
        SelectActor();
    }

    /// <summary>Fills the role's view with the role that is selected in the camp.</summary>
    public void SelectActor()
    {
        // The old preview goes first, as MakePreview overwrites the only reference to it held
        // here.
        DestroyPreview();
        var model = scene.selectPlayerActor = scene.GetActivePlayerActor();
        scene.LookAt(model, glide: currentState != State.PreSelect);
        currentSelectActorMessage = Roles.GetActorMessage(model.playerID)!;
        (actorNameText.Text, actorDescText.Text) = (currentSelectActorMessage.GetName(), currentSelectActorMessage.GetDesc());
        ShowStartTools(model);
        MakePreview(model);
        scene.RefreshActorUnlockState();
        // If the role has just been earned by ads, this unlocks it and enters SelectActor again
        // through UnlockActor. The inner call ends that round, because an unlocked role is no
        // longer counted as earned.
        ShowUnlockState(currentSelectActorMessage);
        buttonAutoIgnore.Set();
        // Focus stays where it is if its control is still live, for instance when the role
        // changes; otherwise it falls back to the start button.
        if (currentSelectableObject is not { IsLive: true }) Focus(startButton);
        RefreshActorProgress();
    }

    public void RefreshActorProgress()
    {
        actorProgress.FillAmount = levelSaveManager.GetActorProgress(currentSelectActorMessage);
        actorProgressText.Text = ActorProgressPanel.Describe(currentSelectActorMessage, actorProgress.FillAmount);
    }

    private void ShowStartTools(PlayerActor model)
    {
        // Ids without a config and tools of other pools are dropped, so fewer icons may show than
        // the role has default tools.
        var tools = model.defaultToolIDs.Select(Game.toolManager.GetToolConfigById)
            .Where(tool => tool is { toolPoolType: ToolPoolType.LevelUp }).ToArray();
        foreach (var (index, icon) in startToolIcons.Index())
        {
            icon.Object.Parent!.SetActive(index < tools.Length);
            if (index < tools.Length) icon.SetConfig(tools[index]!);
        }
    }

    private void MakePreview(PlayerActor model)
    {
        // The copy is made from the model's template, far from the cameras' subjects, and not from
        // the model standing in the camp.
        var preview = model.Object.Template!.Make(Stage, null, OutOfSight).Get<PlayerActor>();
        Game.playerActor = playerActorForUI = preview;
        preview.Object.Name = nameof(playerActorForUI);
        // Subscribed before Init, so that changes made during Init reach the statistics too.
        preview.OnValueChangeEvent += () => PlayerProperty.Refersh(preview);
        preview.Init();
        PlayerProperty.Refersh(preview);
    }

    // Its tools are removed one by one, since some keep things outside their role.
    private void DestroyPreview()
    {
        // Without a preview nothing happens, so StartGame and Close can both call this in turn.
        if (playerActorForUI is null) return;
        // Loops over a copy, since removing tools may change the list.
        foreach (var tool in Game.toolManager.toolObjectList.ToArray()) Game.toolManager.RemoveTool(tool);
        Game.toolManager.ClearValue();
        playerActorForUI.Object.Destroy();
        (playerActorForUI, Game.playerActor) = (null, null!);
    }
}
