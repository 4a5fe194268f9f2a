namespace Quellmarsh.Game;

/// <summary>Marks the task button while a reward waits.</summary>
public sealed class TaskRedPoint(SceneObject redPoint) : Behaviour
{
    private readonly TaskManager tasks = GameManager.instance.taskManager;

    protected override void OnEnable()
    {
        Refresh(null);
        tasks.OnTaskRefreshEvent += Refresh;
    }

    protected override void OnDisable() => tasks.OnTaskRefreshEvent -= Refresh;

    private void Refresh(TaskItem? changed) => redPoint.SetActive(tasks.IsHaveCanGetRewardTask());
}
