namespace Quellmarsh.Game;

/// <summary>The tool table, and the tools that the player holds in this round.</summary>
public sealed partial class ToolManager
{
    public readonly List<ToolConfig> toolConfigList = [];
    public readonly Dictionary<ToolPoolType, List<ToolConfig>> toolConfigDicByPool = [];

    /// <summary>Every owned tool, in the order in which they came.</summary>
    public readonly List<ToolObjectBase> toolObjectList = [];

    /// <summary>The owned tools that level-ups offer: all of them, the weapons, and the rest.</summary>
    public readonly List<ToolObjectBase> upgradePoolTypeToolObjectList = [], weaponTools = [], otherTools = [];

    private readonly Dictionary<string, ToolConfig> toolDic = [];
    private readonly Dictionary<string, ToolObjectBase> IDtoToolObjectDic = [];

    private static GameManager Game => GameManager.instance;

    public void Init()
    {
        foreach (var row in GameJson.Rows<ToolConfig>(Game.usefulAssets.toolMap))
        {
            if (!toolDic.TryAdd(row.toolId, row))
            {
                Log.Error($"The tool table has \"{row.toolId}\" twice.");
                continue;
            }
            toolConfigList.Add(row);
            toolConfigDicByPool.TryAdd(row.toolPoolType, []);
            toolConfigDicByPool[row.toolPoolType].Add(row);
        }
    }

    public void StartGame() => ClearValue();

    /// <summary>Compiles every tool that a level-up may offer, so that none is built in the frame in which it is picked.</summary>
    public void PrepareOffers()
    {
        foreach (var row in toolConfigDicByPool.GetValueOrDefault(ToolPoolType.LevelUp, [])) AssetsManager.LoadNow<Template>(row.prefabPath);
    }

    /// <summary>Forgets the owned tools, and those that are still on their way.</summary>
    public void ClearValue()
    {
        (loading, whenLoaded) = (0, null);
        clearings++;
        IDtoToolObjectDic.Clear();
        toolObjectList.Clear();
        upgradePoolTypeToolObjectList.Clear();
        weaponTools.Clear();
        otherTools.Clear();
    }

    public void OnUpdate()
    {
        for (int i = 0; i < toolObjectList.Count; i++) toolObjectList[i].OnUpdate();
    }

    public ToolConfig? GetToolConfigById(string id)
    {
        if (!toolDic.TryGetValue(id, out var row)) Log.Error($"The tool table has no \"{id}\".");
        return row;
    }

    public ToolObjectBase? GetPlayerToolObjectById(string id) => IDtoToolObjectDic.GetValueOrDefault(id);

    /// <summary>The rows that a level-up may offer: owned tools below their last level, and new ones while there is room.</summary>
    public List<ToolConfig> GetAllUpgradeCanUseToolList() =>
        [.. toolConfigDicByPool.GetValueOrDefault(ToolPoolType.LevelUp, []).Where(CanBeOffered)];

    private bool CanBeOffered(ToolConfig row) => GetPlayerToolObjectById(row.toolId) is { } owned
        ? owned.level < row.maxLevel
        : row.functionType switch
        {
            ToolFunctionType.Weapon => weaponTools.Count < Game.usefulAssets.weaponMaxCount,
            ToolFunctionType.Other => otherTools.Count < Game.usefulAssets.otherMaxCount,
            _ => false,
        };
}
