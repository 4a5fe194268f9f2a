/*
 * Refreshes the mark whenever the task manager reports a change; OnTaskChanged drops the event's
 * task, because Waits asks about the tasks as a whole.
 */
namespace Quellmarsh.Game;

/// <summary>Marks the task button while a reward waits.</summary>
public sealed class TaskRedPoint : RedDot
{
    private readonly TaskManager tasks = GameManager.instance.taskManager;

    protected override bool Waits => tasks.IsHaveCanGetRewardTask();

    protected override void Listen() => tasks.OnTaskRefreshEvent += OnTaskChanged;

    protected override void StopListening() => tasks.OnTaskRefreshEvent -= OnTaskChanged;

    private void OnTaskChanged(TaskItem? changed) => Refresh();
}
