namespace Quellmarsh.Lab;

/// <summary>Tasks that are open and to be collected, the offer of a double reward, and the collected ones at the end.</summary>
internal sealed class TaskPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        var tasks = game.Game.taskManager;
        tasks.TriggerTask(TaskEvents.Kills, 1830);
        tasks.TriggerTask(TaskEvents.LayerWon("marsh"), 2);
        tasks.GetReward(tasks.tasks["kills-500"], 1);
        tasks.GetReward(tasks.tasks["marsh-1"], 1);
        tasks.TriggerTask(TaskEvents.ToolAtMaximum("bomb"), 1);
        game.Seconds(12);
        Shoot("TaskPanel-dots");
        var panel = game.Open<TaskPanel>();
        Shoot("TaskPanel");
        game.Game.uiManager.SelectObj(panel.taskItems[^1].Object.Get<Button>(), panel);
        game.Seconds(1);
        Shoot("TaskPanel-collected");
        panel.GetReward(tasks.tasks["master-bomb"]);
        game.Seconds(1);
        Shoot("TaskPanel-offer");
    }
}
