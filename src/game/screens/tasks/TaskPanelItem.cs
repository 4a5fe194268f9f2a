/*
 * Draws one task with its reward and progress, and passes a click on to the panel. Build makes the
 * widgets and stores them on the row; Set must then bind a task and a panel before a click can be
 * answered. Rows are bound again whenever the list is refreshed, so Set has to write every state
 * that another task may have left behind. Pictures load later through a callback, which checks
 * that the row still shows the same task.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>One row of the task list. All of it is the button that collects, so that the keys can scroll through the rows.</summary>
public sealed class TaskPanelItem : Behaviour
{
    public Label descText = null!;

    private SceneObject rewardObject = null!, unDoneObj = null!, doneObj = null!;
    private SceneObject getRewardButton = null!, alreadyGetRewardButton = null!;
    private Image rewardIconImage = null!, undoneProgressImage = null!;
    private Label rewardText = null!, rewardCountText = null!, undoneProgressText = null!;
    private TaskItem taskItem = null!;
    private TaskPanel panel = null!;
    /// <summary>
    /// Worked out in Set and read on a click. It follows the task only as far as Set is called
    /// again, which the panel's refresh does after each payment.
    /// </summary>
    private bool canGetReward;

    public static void Build(SceneObject target)
    {
        var row = target.Add<TaskPanelItem>().Sized(0, 124);
        var (button, face) = target.MakeCardButton();
        // The handler sits on the whole card. The gold "collect" picture made below has none of
        // its own.
        button.OnClickEvent += row.OnClickGetReward;
        row.descText = face.AddLabel(Lettering.Body.Left with { Color = Palette.Cream }).Stretch(32, 20, 560, 12);

        var reward = face.AddBox("reward").At(Anchor.Right, -310, 4, 240, 80);
        row.rewardObject = reward.Object;
        row.rewardIconImage = reward.AddIcon(null, 0).At(Anchor.Left, 0, 0, 76, 76);
        // Lies in the same square as the icon. ShowReward writes a name here when the item has no
        // picture, and clears it otherwise.
        row.rewardText = reward.AddLabel(Lettering.Caption).At(Anchor.Left, 0, 0, 76, 76);
        row.rewardCountText = reward.AddLabel(Lettering.Tag.Left with { Color = Palette.Gold }).Stretch(84, 0, 0, 0);

        // The progress bar and the "done" box share this place, and Set shows one of them by
        // whether the task is passed.
        var state = face.AddBox("state").At(Anchor.Right, -30, 4, 260, 80);
        var progress = state.AddBox("progress").Stretch(0, 16, 0, 16);
        (row.unDoneObj, row.undoneProgressImage) = (progress.Object, ActorProgressPanel.AddBar(progress));
        row.undoneProgressText = progress.AddLabel(Lettering.Tag with { Size = 24 }).OnOneLine().Stretch(12, 0, 12, 0);

        var done = state.AddBox("done");
        var collect = done.AddPicture("ui/kit/button-gold");
        collect.AddText("领取", Lettering.Button).OnOneLine().Stretch(24, 18, 24, 4);
        (row.doneObj, row.getRewardButton) = (done.Object, collect.Object);
        row.alreadyGetRewardButton = done.AddText("已领取", Lettering.Tag with { Color = Palette.Green }).Object;
    }

    public void Set(TaskItem taskItem, TaskPanel panel)
    {
        (this.taskItem, this.panel) = (taskItem, panel);
        descText.Text = taskItem.configData.GetName();
        rewardObject.SetActive(taskItem.configData.rewardJson is { Count: > 0 });
        // With several rewards, the row shows the last entry alone.
        if (rewardObject.Active) ShowReward(taskItem.configData.rewardJson!.Last());

        canGetReward = taskItem.IsPass() && !taskItem.IsGetReward();
        doneObj.SetActive(taskItem.IsPass());
        unDoneObj.SetActive(!taskItem.IsPass());
        // Both lie in the "done" box: the gold picture while the reward waits, the green text once
        // it is collected.
        getRewardButton.SetActive(canGetReward);
        alreadyGetRewardButton.SetActive(taskItem.IsGetReward());

        // The cases are tried in order. A task that hides its progress gets a text and an empty
        // bar, and a StaticValue task reads "0/1" until it passes. Otherwise 3 of 10 fills 0.3 of
        // the bar and reads "3/10"; the cast to float keeps the fraction.
        long progress = taskItem.saveData.alreadyTriggerValue;
        (undoneProgressImage.FillAmount, undoneProgressText.Text) = taskItem.configData switch
        {
            { showProgress: false } => (0, MutilangManager.GetMuti("未完成")),
            { functionType: TaskConfigData.FunctionTypeEnum.StaticValue } => (0, "0/1"),
            { value: var target } => ((float)progress / target, $"{progress}/{target}"),
        };
    }

    public void OnClickGetReward()
    {
        // The card can be clicked in any state, so an unfinished or collected task is turned away
        // here.
        if (canGetReward) panel.GetReward(taskItem);
    }

    private void ShowReward(KeyValuePair<string, JsonNode?> reward)
    {
        // Remembers the task for which the picture is requested, for the check in the callback.
        var (game, shown) = (GameManager.instance, taskItem);
        var item = game.itemManager.GetItemConfig(reward.Key);
        // Hidden until the new picture arrives, or a reused row would show the reward of its
        // former task.
        rewardIconImage.Enabled = false;
        rewardText.Text = item.iconPath is null ? item.GetName() : "";

        // The number of a role is no quantity.
        rewardCountText.Text = reward.Key == ItemNames.RoleUnlock
            ? game.usefulAssets.actorMessages.GetActorMessage(Expand.ToInt(reward.Value))!.GetName()
            : $"×{reward.Value}";
        if (item.iconPath is null) return;
        AssetsManager.LoadAssets<Sprite>(item.iconPath, sprite =>
        {
            // By the time that a picture arrives, the list may have been sorted anew.
            if (taskItem == shown) (rewardIconImage.Sprite, rewardIconImage.Enabled) = (sprite, true);
        }, cache: false);
    }
}
