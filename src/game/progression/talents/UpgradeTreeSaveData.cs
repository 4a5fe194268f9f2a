namespace Quellmarsh.Game;

/// <summary>The talents that were bought, by tool id.</summary>
public sealed class UpgradeTreeSaveData
{
    public Dictionary<string, UpgradeTreeSaveDataItem> items = [];
}

/// <summary>The levels of one talent, and the coins and talent points that went into them.</summary>
public sealed class UpgradeTreeSaveDataItem
{
    public int price, upGradeTreePoint, upgradeCount;
    public string toolId = "";
}
