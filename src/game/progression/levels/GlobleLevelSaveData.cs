namespace Quellmarsh.Game;

/// <summary>The saved record of what is selected, and of every level that has been played.</summary>
public sealed class GlobleLevelSaveData
{
    public string selectLevelDiffcultKey = "";

    /// <summary>The role of the last round.</summary>
    public int selectPlayerId;

    public Dictionary<string, LevelSaveData> levelData = [];

    public string selectLevelName
    {
        get => field = string.IsNullOrEmpty(field) ? GameManager.instance.usefulAssets.mapConfigs[0].nameKey : field;
        set;
    } = "";
}

/// <summary>The record of one layer of one map.</summary>
public sealed class LevelSaveData
{
    public string name = "";
    public Dictionary<string, ActorMessageInLevel> actorMessagesInThisLevel = [];
    public bool isPass;
    public int playCount;
    public int passCount;

    public ActorMessageInLevel GetActorMessageInLevel(int id) =>
        actorMessagesInThisLevel.GetValueOrDefault($"{id}") ?? (actorMessagesInThisLevel[$"{id}"] = new ActorMessageInLevel());
}

/// <summary>The record of one role on one level.</summary>
public sealed class ActorMessageInLevel
{
    public bool isPass;
    public int playCount;
    public int passCount;
}
