using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public enum ToolFunctionType
{
    Weapon = 1,
    Other = 2,
}

/// <summary>How a tool reaches the player. Only those offered on level-up count against the caps.</summary>
public enum ToolPoolType
{
    LevelUp = 1,
    ActorStart = 2,
    SkillTree = 3,
}

/// <summary>One row of the tool table.</summary>
public sealed class ToolConfig
{
    public string toolId = "";
    public string name = "";
    public int maxLevel;
    public string prefabPath = "";

    /// <summary>The base price in the talent tree.</summary>
    public int price;

    public ToolFunctionType functionType;
    public int quality;

    /// <summary>For each level, an object of the changes that it makes to the player.</summary>
    public JsonArray? value;

    public string unlockTask = "";
    public string iconPath = "";
    public ToolPoolType toolPoolType;

    public int functionTypeId { set => functionType = (ToolFunctionType)value; }
    public int poolId { set => toolPoolType = (ToolPoolType)value; }

    /// <summary>List i holds what level i + 1 adds.</summary>
    public List<List<PlayerActor.CalculateMessage>> calculateMessagesGloble => field ??=
    [
        .. (value ?? []).Select(level =>
            level!.AsObject().Select(change => PlayerActor.CalculateMessage.GetCalculateMessage(change.Key, change.Value)).ToList()),
    ];

    public string GetName() => MutilangManager.GetMuti($"toolName_{toolId}");

    public string GetDesc() => MutilangManager.GetMuti($"toolDesc_{toolId}");
}
