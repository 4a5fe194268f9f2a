/*
 * Lists the unlocked tasks, with waiting rewards first and collected ones last, and pays out a
 * reward when a row is clicked. Refresh sorts the tasks and binds them to reused rows through
 * TaskPanelItem.Set. A click comes back to GetReward(item), which either offers a double reward
 * for a video or pays at once. Each payment goes through the overload with a multiplier, which
 * then refreshes the list.
 */
using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>Lists the tasks, and hands out their rewards.</summary>
public sealed class TaskPanel : UIPanelBase
{
    public readonly List<TaskPanelItem> taskItems = [];

    private AutoSetUIGrideNav autoSetUIGrideNav = null!;
    private AudioObject getRewardAudio = null!;

    /// <summary>The player wants no more offers of a double reward until the screen is opened again.</summary>
    private bool notShowAd;

    private static GameManager Game => GameManager.instance;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        ShowTween(ShowTweenType.UpDownMove);
        Refresh();
        notShowAd = false;
    }

    public override void Close()
    {
        base.Close();
        CloseTween(ShowTweenType.UpDownMove, destroy: true);
    }

    public void Refresh()
    {
        var shown = Game.taskManager.taskPanelTaskList.Where(task => task.IsUnlock()).OrderByDescending(Score).ToList();
        foreach (var (index, task) in shown.Index()) Expand.GetOrCreatUIItem(taskItems, index)!.Set(task, this);
        // Rows are kept for reuse, so those beyond the current tasks are hidden and not removed.
        foreach (var (index, row) in taskItems.Index()) row.Object.SetActive(index < shown.Count);
        autoSetUIGrideNav.Set();
    }

    public void GetReward(TaskItem item)
    {
        // All is true of an empty set, so a missing or empty reward also passes as only coins.
        bool onlyCoins = (item.configData.rewardJson ?? []).All(entry => entry.Key == ItemNames.Coins);
        // The wish for no more offers is heeded except on a channel of the Subscription type,
        // where the offer still appears.
        if (onlyCoins && !(notShowAd && Game.channel.payType != ChannelConfig.PayType.Subscription)) OfferDouble(item);
        else GetReward(item, 1);
    }

    /// <summary>
    /// Pays without asking: 1 is the plain reward, 2 the one after a video. The refresh comes after
    /// the payment, so that the row is sorted by its new state.
    /// </summary>
    public void GetReward(TaskItem item, float multi)
    {
        Game.taskManager.GetReward(item, multi);
        Refresh();
        getRewardAudio.Play();
    }

    protected internal override void Build()
    {
        var window = this.AddWindow("任务", 1300, 900);
        var (view, entries) = window.Body.AddScrollList(8);
        view.Stretch(0, 0, 16, 0);
        taskItems.Add(new Template("task", TaskPanelItem.Build).Make(Stage, entries.Object).Get<TaskPanelItem>());
        defaultSelected = taskItems[0].Object.Get<Button>();
        autoSetUIGrideNav = entries.Object.Add(new AutoSetUIGrideNav { up = window.Close.button });
        getRewardAudio = Sound("result/coins");
    }

    /// <summary>
    /// The steps outweigh ordinary weights and so form groups. At weight 50, a passed task scores
    /// 1,000,050, an unfinished one 50, and one both passed and collected -8,999,950. Weights must
    /// stay well below a million to keep the groups apart.
    /// </summary>
    private static int Score(TaskItem task) =>
        (task.IsGetReward() ? -10_000_000 : 0) + (task.IsPass() ? 1_000_000 : 0) + task.configData.shortWeight;

    private void OfferDouble(TaskItem item) => Ask(dialog =>
    {
        dialog.OpenButton(ButtonType.RedButton1, GetMuti("本次不再显示广告"), () =>
        {
            GetReward(item, 1);
            notShowAd = true;
        });
        dialog.OpenButton(ButtonType.BlueButton1, GetMuti("不看广告"), () => GetReward(item, 1));
        dialog.OpenButton(ButtonType.BlueButton2, GetMuti("观看广告"),
            () => RewardedVideo.Offer(Game.usefulAssets.taviqvembad7, "taskDoubleReward", () => GetReward(item, 2)));
    }, GetMuti("是否观看广告获取双倍奖励"));
}
