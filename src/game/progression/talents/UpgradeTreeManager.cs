/*
 * Keeps the bought talent levels in one saved record by tool id, and works out prices, limits and
 * counts from it at each call. UpGradeItem only books a purchase: it neither asks CanBuy nor takes
 * coins, so its caller sees to both and passes in what was paid.
 */
namespace Quellmarsh.Game;

/// <summary>The talents: tools whose bought levels every round starts with. Each purchase makes all of them dearer.</summary>
public sealed class UpgradeTreeManager
{
    private const string File = "UpgradeTree";
    private const string Key = "data";

    public UpgradeTreeSaveData upgradeTreeSaveData = new();

    /// <summary>A level was bought, or all were given back.</summary>
    public event VoidNullFunction? Changed;

    private static GameManager Game => GameManager.instance;

    public void Init() => upgradeTreeSaveData = SaveManager.LoadObject<UpgradeTreeSaveData>(File, Key) ?? new UpgradeTreeSaveData();

    public List<ToolConfig> GetAllUpgradTreeTool() => Game.toolManager.toolConfigDicByPool[ToolPoolType.SkillTree];

    /// <summary>
    /// An unbought talent yields a new item of level 0 that is not in the dictionary, so asking
    /// leaves the record unchanged.
    /// </summary>
    public UpgradeTreeSaveDataItem GetItem(string id) =>
        upgradeTreeSaveData.items.GetValueOrDefault(id) ?? new UpgradeTreeSaveDataItem { toolId = id };

    public int GetAlreadyUpgradCount() => upgradeTreeSaveData.items.Values.Sum(node => node.upgradeCount);

    public float GetPriceMulti() => Game.usefulAssets.upgradTreePriceUp.At(GetAlreadyUpgradCount());

    /// <summary>
    /// The cast drops the fraction: 25 * 1.5 = 37.5 costs 37.
    /// </summary>
    public int GetPrice(ToolConfig tool) => (int)(tool.price * GetPriceMulti());

    public bool IsAtMaximum(ToolConfig tool) => GetItem(tool.toolId).upgradeCount >= tool.maxLevel;

    public bool CanBuy(ToolConfig tool) => !IsAtMaximum(tool) && GetPrice(tool) <= Game.payManager.GetMoneyCount();

    public bool IsHaveCanByTool() => GetAllUpgradTreeTool().Any(CanBuy);

    public int GetCanByToolCount() => GetAllUpgradTreeTool().Count(CanBuy);

    /// <summary>Books one level, and what was paid for it.</summary>
    public void UpGradeItem(string id, int price, int upgradeTreePoint)
    {
        // Puts the item into the dictionary, since on a first purchase GetItem returns a detached
        // one.
        var node = upgradeTreeSaveData.items[id] = GetItem(id);
        node.price += price;
        node.upGradeTreePoint += upgradeTreePoint;
        node.upgradeCount++;
        Save();
        // Reports the total of levels, not the one just bought. That suits a task of type Once;
        // Totle would add the totals up, so three purchases would count 1 + 2 + 3 = 6.
        Game.taskManager.TriggerTask(TaskEvents.TalentLevels, GetAlreadyUpgradCount());
    }

    /// <summary>Gives back all that was paid, and takes every level away.</summary>
    public void RevertAll() => SaveManager.SaveTogether(() =>
    {
        var nodes = upgradeTreeSaveData.items.Values;
        // Sums what was booked at each purchase, so levels bought for 100 and 150 return 250
        // whatever they cost now.
        var (coins, points) = (nodes.Sum(node => node.price), nodes.Sum(node => node.upGradeTreePoint));
        upgradeTreeSaveData = new UpgradeTreeSaveData();
        Save();
        // Charge ignores a count of 0, so a reset with nothing bought leaves no grant behind.
        Game.payManager.Charge(new PayData { count = coins, getType = PayData.GetFunctionType.UpgradeBack });
        Toast.Show(MutilangManager.GetMuti("已返还{0}金币", Expand.SetColor($"{coins}", Game.usefulAssets.coinColorStr)));
        Game.itemManager.AddItem(ItemNames.TalentPoint, points);
    });

    public void Save()
    {
        SaveManager.SaveObject(File, Key, upgradeTreeSaveData);
        Changed?.Invoke();
    }
}
