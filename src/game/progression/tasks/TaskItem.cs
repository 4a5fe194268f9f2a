/*
 * Pairs a row of the task table with its saved progress, loaded by key when the item is made.
 * TaskManager advances that record and has it saved; the item only answers from it.
 */
namespace Quellmarsh.Game;

/// <summary>A task and how far it has come.</summary>
public sealed class TaskItem(TaskConfigData configData)
{
    public readonly TaskConfigData configData = configData;
    public readonly TaskSaveData saveData = TaskSaveData.Load(configData.key);

    public bool IsPass() => saveData.passThrough;

    public bool IsGetReward() => saveData.alreadyGetReward;

    /// <summary>
    /// Follows preTask back to the first task, so the table must not contain a cycle.
    /// </summary>
    public bool IsUnlock()
    {
        if (configData.preTask == "") return true;
        // Tasks that CheckTaskValidate left out are not found either, which keeps their followers
        // locked.
        if (GameManager.instance.taskManager.GetTaskByKey(configData.preTask) is { } before)
            return before.IsUnlock() && before.IsPass();
        Log.Error($"{configData.key} 前置任务不存在 {configData.preTask}");
        return false;
    }
}

/// <summary>The saved record of one task.</summary>
public sealed class TaskSaveData
{
    private const string File = "TaskDynamicData";

    public string key = "";
    public long alreadyTriggerValue;
    public bool passThrough, alreadyGetReward;

    /// <summary>
    /// A new record gets its key here, because both ways of saving file it under that key.
    /// </summary>
    public static TaskSaveData Load(string key) => SaveManager.LoadObject<TaskSaveData>(File, key) ?? new TaskSaveData { key = key };

    public static void SaveAll(List<TaskSaveData> records) => SaveManager.SaveObjects(File, records, record => record.key);

    public void SaveValue() => SaveManager.SaveObject(File, key, this);
}
