/*
 * Follows tasks from the event that feeds them to the saved record and the reward. Some tests send
 * events straight to the task manager, others let a round or a panel report them, and a relaunch
 * shows what had really been saved. The last two sweep the whole task table, so a new row is
 * checked without a new test. Tasks are looked up by key in taskManager.tasks, and buttons by the
 * text that GetMuti returns for a key.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game.Tests;

public sealed class TaskTests
{
    /// <summary>
    /// The rows show three ways to count. Kills add up and stop at the target: 451 + 49 + 51 is
    /// stored as 500. The layer task keeps the highest value, so 3 then 1 stays 3, and 5 is stored
    /// as 5. The unhurt task ignores a 2 and passes on a 1. The third row feeds kills-5000 through
    /// the event named kills-500.
    /// </summary>
    [Theory]
    [InlineData("kills-500", TaskEvents.Kills, new long[] { 451, 48 }, 499, false)]
    [InlineData("kills-500", TaskEvents.Kills, new long[] { 451, 49, 51 }, 500, true)]
    [InlineData("kills-5000", "kills-500", new long[] { 600, 600 }, 1200, false)]
    [InlineData("marsh-4", "通关marsh第n阶段", new long[] { 3, 1 }, 3, false)]
    [InlineData("marsh-4", "通关marsh第n阶段", new long[] { 3, 5 }, 5, true)]
    [InlineData("unhurt", TaskEvents.WonUnhurt, new long[] { 2 }, 0, false)]
    [InlineData("unhurt", TaskEvents.WonUnhurt, new long[] { 2, 1 }, 1, true)]
    public void ProgressFollowsTheTypeAndIsSaved(string key, string happened, long[] values, long progress, bool passed)
    {
        var first = GameDriver.AtTitle();
        foreach (long value in values) first.Game.taskManager.TriggerTask(happened, value);

        var again = first.Relaunch();
        again.Frames();
        again.WaitFor<SelectActorPanel>();
        var record = again.Game.taskManager.tasks[key].saveData;
        Assert.Equal((progress, passed), (record.alreadyTriggerValue, record.passThrough));
    }

    [Fact]
    public void ARoundReachesItsTasksAndTheResultSaysSo()
    {
        var game = GameDriver.AtTitle().StartRound();
        var tasks = game.Game.taskManager;
        for (int i = 0; i < 60; i++) game.Game.gameRoundData.AddKillCount(1, "bogling");
        // Of the 60 kills 51 have reached the task by now; the other 9 are handed over when the
        // round ends, which gives the 60 below.
        Assert.Equal(51, tasks.tasks["kills-500"].saveData.alreadyTriggerValue);
        // Raising the bomb to its top level is what earns master-bomb.
        var bomb = game.Give("bomb");
        while (bomb.level < bomb.toolConfig.maxLevel) game.Give("bomb");
        // All roles but the first are marked as having won this layer, so the win below completes
        // marsh-all-roles.
        foreach (var role in game.Game.usefulAssets.actorMessages.actorMessages.Skip(1))
            game.Game.levelSaveDataManager.GetLevelSaveData("marsh", "layerPlain").GetActorMessageInLevel(role.actorId).isPass = true;

        game.Game.GameOver(true, null);
        game.WaitForResult();

        Assert.Equal(60, tasks.tasks["kills-500"].saveData.alreadyTriggerValue);
        // The sequence is compared in the order of tasks.Keys, so reordering the tasks can break
        // this line.
        Assert.Equal(["marsh-1", "marsh-all-roles", "master-bomb", "unhurt"], tasks.tasks.Keys.Where(tasks.IsTaskPassed));
        Assert.Contains(game.Stage.FindAll<Label>(), label => label.Text == GetMuti("有{0}个任务可以领取奖励", "4"));
    }

    [Fact]
    public void KillsAreSavedInARoundWithoutGarbage()
    {
        var game = GameDriver.AtTitle().StartRound();
        var round = game.Game.gameRoundData;

        // Once each of the four slots has been written, the store has a buffer for each.
        for (int i = 0; i < 4 * 51; i++) round.AddKillCount(1, "bogling");
        // The counter covers this thread alone, and the next 51 kills are one full batch, so the
        // measured stretch includes a save.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 51; i++) round.AddKillCount(1, "bogling");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var again = game.Relaunch();
        again.Frames();
        // The round was never ended, so these 255 kills come from the five batches saved during
        // play.
        Assert.Equal(5 * 51, again.Game.taskManager.tasks["kills-500"].saveData.alreadyTriggerValue);
    }

    [Fact]
    public void CompletingEverythingIsNoticedOnTheProgressScreen()
    {
        var game = GameDriver.AtTitle();
        // Setting isPass directly raises no event, so the tasks pass only once the panel opened
        // below looks at the records.
        foreach (var map in game.Game.usefulAssets.mapConfigs)
            foreach (var layer in map.diffcultConfigs)
                foreach (var role in game.Game.usefulAssets.actorMessages.actorMessages)
                    game.Game.levelSaveDataManager.GetLevelSaveData(map.nameKey, layer.key).GetActorMessageInLevel(role.actorId).isPass = true;

        game.Open<ActorProgressPanel>();

        Assert.True(game.Game.taskManager.IsTaskPassed("role-6-complete") && game.Game.taskManager.IsTaskPassed("everything"));
        Assert.Null(game.Game.taskManager.GetTaskByKey("everything-subscribed"));
    }

    /// <summary>
    /// Declining the video pays 100 and watching it pays 200. The second answer also stops the
    /// question for the next task, which then pays its 300 at once: 100 + 300 = 400. After the
    /// other two answers the question is open again and the balance has not moved.
    /// </summary>
    [Theory]
    [InlineData("不看广告", 100, true)]
    [InlineData("本次不再显示广告", 100, false)]
    [InlineData("观看广告", 200, true)]
    public void CoinsAreCollectedOnceAndOpenTheNextOfTheChain(string answer, int coins, bool asksAgain)
    {
        var game = GameDriver.AtTitle();
        var (tasks, wallet) = (game.Game.taskManager, game.Game.payManager);
        game.Game.itemManager.AddItem(ItemNames.AdFreeForGood, 1);
        tasks.TriggerTask(TaskEvents.Kills, 5000);
        game.Open<TaskPanel>();

        Collect(game, "kills-500");
        game.Click(GetMuti(answer));
        game.Seconds(1);
        // A second claim, made past the panel, must add nothing to the coins already paid.
        tasks.GetReward(tasks.tasks["kills-500"], 1);
        Assert.Equal(coins, wallet.GetMoneyCount());

        Collect(game, "kills-5000");
        Assert.Equal(asksAgain, game.Panel<CommonConfirmPanel>() is not null);
        Assert.Equal(coins + (asksAgain ? 0 : 300), wallet.GetMoneyCount());
    }

    [Fact]
    public void EveryTaskHasANameAKnownRewardAndItsPrerequisite()
    {
        var game = GameDriver.AtTitle();
        var tasks = game.Game.taskManager;
        foreach (var task in tasks.tasks.Values)
        {
            Assert.True(task.configData.preTask == "" || tasks.tasks.ContainsKey(task.configData.preTask));
            Assert.All(task.configData.rewardJson!, reward => Assert.NotNull(game.Game.itemManager.GetItemConfig(reward.Key).iconPath));
            // Reporting the task's own target value passes it whichever way it counts, so its
            // reward can then be claimed.
            tasks.TriggerSigleTask(task, task.configData.value);
            if (!task.configData.autoGetReward) tasks.GetReward(task, 1);
        }

        Assert.Empty(game.MissingTexts);
        Assert.Empty(game.Errors);
        // Roles that are unlocked by tasks must be open by now, since the loop has passed and
        // rewarded the whole table.
        Assert.All(
            game.Game.usefulAssets.actorMessages.actorMessages.Where(role => role.currPay_Unlock_Map?.unlockType == ActorUnlockType.UnlockTasks),
            role => Assert.True(role.IsUnlock));
    }

    [Fact]
    public void EveryTaskListensForSomethingThatPlayReports()
    {
        var game = GameDriver.AtTitle().Game;
        var assets = game.usefulAssets;

        // The largest value that each event is reported with.
        Dictionary<string, long> most = new()
        {
            [TaskEvents.Kills] = long.MaxValue,
            [TaskEvents.TalentLevels] = game.upgradeTreeManager.GetAllUpgradTreeTool().Sum(talent => talent.maxLevel),
            [TaskEvents.AllRolesComplete] = 1,
            [TaskEvents.WonUnhurt] = 1,
        };
        foreach (var day in new SignInPanel().allSignRewards.Where(day => day.actorTaskKey != "")) most[day.actorTaskKey] = 1;
        foreach (var tool in game.toolManager.toolConfigList.Where(tool => tool.toolPoolType != ToolPoolType.SkillTree))
            most[TaskEvents.ToolAtMaximum(tool.toolId)] = 1;
        // The number reported for a won layer goes no higher than the map's count of layers, so a
        // task asking for more could not be met. Maps marked NotPoblish add no entry, and a task
        // waiting for one fails below.
        foreach (var map in assets.mapConfigs.Where(map => map.lockType != MapConfigSO.LockType.NotPoblish))
            most[TaskEvents.LayerWon(map.nameKey)] = most[TaskEvents.LayerWonByAllRoles(map.nameKey)] = map.diffcultConfigs.Length;
        foreach (var role in assets.actorMessages.actorMessages) most[TaskEvents.RoleComplete(role.actorId)] = 1;

        // A task that names no event hears its own key.
        Assert.All(game.taskManager.tasks.Values.Select(task => task.configData), row =>
        {
            string heard = row.valueLink == "" ? row.key : row.valueLink;
            // The lookup comes first because reported is 0 when the event is unknown. A Totle task
            // adds up its reports, so its target may exceed a single one; for the others the
            // largest report has to reach the target.
            Assert.True(
                most.TryGetValue(heard, out long reported)
                && (row.functionType == TaskConfigData.FunctionTypeEnum.Totle || row.value <= reported),
                $"{row.key} waits for {row.value} of \"{heard}\"");
        });
    }

    private static void Collect(GameDriver game, string key)
    {
        // The click goes by the task's displayed name, so the task panel must be open and list it;
        // the wait leaves time for the question or the payment.
        game.Click(game.Game.taskManager.tasks[key].configData.GetName());
        game.Seconds(0.5f);
    }
}
