/*
 * Joins the configured roles with the player's saved progress on them. Init must run first: it
 * loads the record, lets each role pick its unlock rule for the channel, and indexes the roles by
 * id. GetMessageSaveData then supplies the saved entry that the lock checks, unlocks and trial
 * counts all work on, and each change is saved at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quellmarsh.Game;

/// <summary>The catalogue of roles, content/config/roles.json, and which of them the player has.</summary>
public sealed class ActorMessages
{
    private const string File = "ActorMessage";
    private const string Key = "data";

    /// <summary>In the order in which screens list them.</summary>
    public ActorMessage[] actorMessages = [];

    private Dictionary<int, ActorMessage> idToActorMessage = [];
    private SaveData saveData = new();

    public void Init()
    {
        saveData = SaveManager.LoadObject<SaveData>(File, Key) ?? new SaveData();
        foreach (var role in actorMessages) role.Init();
        // Ids must be unique, or ToDictionary throws.
        idToActorMessage = actorMessages.ToDictionary(role => role.actorId);
    }

    public ActorMessage? GetActorMessage(int id)
    {
        if (!idToActorMessage.TryGetValue(id, out var role)) Log.Error($"角色配置不存在{id}");
        return role;
    }

    [return: NotNullIfNotNull(nameof(message))]
    public ActorMessageData? GetMessageSaveData(ActorMessage? message)
    {
        if (message is null) return null;
        string key = $"{message.actorId}";
        // The first request for a role creates its entry and saves it. The starting state comes
        // from the role's current rule, so role.Init must have chosen that rule before.
        if (saveData.datas.TryAdd(key, new ActorMessageData { isUnlock = message.IsAlwaysPlayable })) Save();
        return saveData.datas[key];
    }

    /// <summary>
    /// The rule is asked before the record, so a role stored as locked opens once its rule becomes
    /// an always playable one. Otherwise it takes a permanent unlock or at least one trial round.
    /// </summary>
    public bool IsUnlock(ActorMessage message) =>
        message.IsAlwaysPlayable || GetMessageSaveData(message) is { isUnlock: true } or { testUseTime: > 0 };

    public void UnlockActor(ActorMessage message)
    {
        Toast.Show(MutilangManager.GetMuti("恭喜,{0}可以一起战斗了", message.GetName()));
        GetMessageSaveData(message).isUnlock = true;
        Save();
    }

    /// <summary>
    /// An unknown id is logged and changes nothing. The panel, if there is one, selects the role
    /// after it is unlocked.
    /// </summary>
    public void UnlockActorById(int id)
    {
        if (GetActorMessage(id) is not { } role) return;
        role.ActorUnlock();
        UIManager.instance.GetUIPanel<SelectActorPanel>(nameof(SelectActorPanel))?.SelectActorMessage(role);
    }

    public void AddOrSubTestUseCount(ActorMessage message, int count)
    {
        var saved = GetMessageSaveData(message);
        // A negative count uses rounds up, and the total stops at zero: 1 with -3 gives 0.
        saved.testUseTime = Math.Max(0, saved.testUseTime + count);
        Save();
    }

    private void Save() => SaveManager.SaveObject(File, Key, saveData);

    /// <summary>The saved record, by role id.</summary>
    public sealed class SaveData
    {
        public Dictionary<string, ActorMessageData> datas = [];
    }

    /// <summary>What is saved of one role.</summary>
    public sealed class ActorMessageData
    {
        /// <summary>For good.</summary>
        public bool isUnlock;

        /// <summary>The trial rounds that are left.</summary>
        public int testUseTime;
    }
}
