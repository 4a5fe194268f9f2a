using static Quellmarsh.Game.TaskConfigData;

namespace Quellmarsh.Game;

/// <summary>The achievements: it routes progress events to the tasks that listen, and pays each reward once.</summary>
public sealed class TaskManager
{
    private const string PassSound = "Assets/Audio/Retro_Game_Short_PowerUp.wav";

    public readonly Dictionary<string, TaskItem> tasks = [];
    public readonly List<TaskItem> taskPanelTaskList = [];
    private readonly Dictionary<string, List<TaskItem>> linkTaskDic = [];

    // The list that a group's changed records are gathered in, when no group is being told.
    private List<TaskSaveData>? spareChanged = [];

    public delegate void VoidTaskFunction(TaskItem task);

    /// <summary>A task has passed, or its reward was paid.</summary>
    public event VoidTaskFunction? OnTaskRefreshEvent;

    private static GameManager Game => GameManager.instance;

    public void Init()
    {
        foreach (var row in GameJson.Rows<TaskConfigData>(Game.usefulAssets.taskMap))
        {
            var task = new TaskItem(row);
            if (!CheckTaskValidate(task)) continue;
            tasks.Add(row.key, task);
            if (row is { showInTaskPanel: true, autoGetReward: false }) taskPanelTaskList.Add(task);
            if (row.valueLink == "") continue;
            linkTaskDic.TryAdd(row.valueLink, []);
            linkTaskDic[row.valueLink].Add(task);
        }
    }

    public bool CheckTaskValidate(TaskItem task) => !task.configData.disablePayType.Contains((int)Game.channel.payType);

    public TaskItem? GetTaskByKey(string key) => tasks.GetValueOrDefault(key);

    public bool IsTaskPassed(string key)
    {
        if (GetTaskByKey(key) is { } task) return task.IsPass();
        Log.Error($"请不要尝试获取一个不存在的任务 {key}");
        return false;
    }

    public bool IsHaveCanGetRewardTask() => GetCanGetRewardTaskCount() > 0;

    public int GetCanGetRewardTaskCount() => taskPanelTaskList.Count(task => task.IsUnlock() && task.IsPass() && !task.IsGetReward());

    /// <summary>The key is that of an event or of a task. A task that listens to an event shares it with all who do.</summary>
    public void TriggerTask(string key, long value)
    {
        var named = GetTaskByKey(key);
        if (named is { configData.valueLink: "" }) TriggerSigleTask(named, value);
        else if (linkTaskDic.TryGetValue(named?.configData.valueLink ?? key, out var group)) TriggerGroup(group, value);
    }

    public void TriggerSigleTask(TaskItem task, long value)
    {
        if (Advance(task, value)) task.saveData.SaveValue();
    }

    // Kills arrive in the thick of a round, so the whole group is one write.
    private void TriggerGroup(List<TaskItem> group, long value)
    {
        // A reward that a task pays may tell another group.
        var changed = spareChanged ?? [];
        spareChanged = null;
        foreach (var task in group)
            if (Advance(task, value)) changed.Add(task.saveData);
        if (changed.Count > 0) TaskSaveData.SaveAll(changed);
        changed.Clear();
        spareChanged = changed;
    }

    /// <summary>Whether the record needs saving.</summary>
    private bool Advance(TaskItem task, long value)
    {
        if (task.IsPass()) return false;
        var (row, record) = (task.configData, task.saveData);
        switch (row.functionType)
        {
            case FunctionTypeEnum.Totle:
                record.alreadyTriggerValue += value;
                break;
            case FunctionTypeEnum.Once when record.alreadyTriggerValue >= value:
            case FunctionTypeEnum.StaticValue when value != row.value:
                return false;
            case FunctionTypeEnum.Once or FunctionTypeEnum.StaticValue:
                record.alreadyTriggerValue = value;
                break;
        }
        if (record.alreadyTriggerValue >= row.value) Pass(task);
        return true;
    }

    public void GetReward(TaskItem task, float multi)
    {
        if (!task.IsPass() || task.IsGetReward())
        {
            VornLog.Log($"不能领取该奖励{task.IsPass()}  {task.IsGetReward()}");
            return;
        }
        VornLog.Log($"获取任务奖励{task.configData.key}");
        SaveManager.SaveTogether(() =>
        {
            foreach (var (item, count) in task.configData.rewardJson ?? [])
                Game.itemManager.AddItem(item, (int)MathF.Round(Expand.ToInt(count) * multi));
            task.saveData.alreadyGetReward = true;
            task.saveData.SaveValue();
        });
        OnTaskRefreshEvent?.Invoke(task);
    }

    private void Pass(TaskItem task)
    {
        VornLog.Log($"完成新任务{task.configData.key}");
        task.saveData.passThrough = true;
        OnTaskRefreshEvent?.Invoke(task);
        if (task.configData.autoGetReward) GetReward(task, 1);
        if (!task.configData.showInTaskPanel || task.IsGetReward()) return;
        Toast.Show(MutilangManager.GetMuti("任务xxx已完成", task.configData.GetName()));
        Game.audioManager.GetAudioObjectByPath(PassSound, sound => sound.Play());
    }
}
