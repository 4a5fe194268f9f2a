/*
 * Holds item counts by name in one saved record and routes reward entries by their name. AddItem
 * either hands an entry to the coin, role or advertisement code, takes an item away, or puts it in
 * the bag, and then saves. Init loads the record; AddItem does so itself on first use, but the
 * other methods work on whatever is loaded, so they need Init to have run.
 */
namespace Quellmarsh.Game;

/// <summary>The bag of named items, and the one door through which every reward is paid.</summary>
public sealed class ItemManager
{
    private const string File = "ItemManager";
    private const string Key = "Data";

    private bool isInit;
    private ItemManagerSaveData itemManagerSaveData = new();

    private static GameManager Game => GameManager.instance;

    public void Init()
    {
        isInit = true;
        itemManagerSaveData = SaveManager.LoadObject<ItemManagerSaveData>(File, Key) ?? new ItemManagerSaveData();
    }

    /// <summary>Pays one entry of a reward list. Some of <see cref="ItemNames"/> are actions and never enter the bag.</summary>
    public void AddItem(string name, int count)
    {
        VornLog.Log($"添加物品{name}  {count}");
        if (!isInit) Init();
        // Exact names are tested before the remove mark, and what matches nothing goes in the bag.
        // A name of "[REMOVE]天赋点" with a count of 2 takes two 天赋点 away.
        if (name == ItemNames.Coins) GrantCoins(count, PayData.GetFunctionType.Gift);
        else if (name == ItemNames.RoleUnlock) GrantRole(count);
        else if (name == ItemNames.AdFreeDay) Game.adManager.adSaveData.AddFreeCard(count);
        else if (name.Contains(ItemNames.RemoveMark)) RemoveItem(name.Replace(ItemNames.RemoveMark, ""), count);
        else PutInBag(name, count);
        Save();
    }

    public void RemoveItem(string name, int count)
    {
        var bag = itemManagerSaveData.haveItems;
        // An entry that falls to zero or below is dropped: 3 less 2 leaves 1, while 3 less 5
        // removes the name. A name that isn't in the bag is left alone.
        if (bag.ContainsKey(name) && (bag[name] -= count) <= 0) bag.Remove(name);
        Save();
    }

    public int GetItemCount(string name) => itemManagerSaveData.haveItems.GetValueOrDefault(name);

    public ItemMessageConfigObject GetItemConfig(string name) => Game.usefulAssets.itemMessageConfig.Get(name);

    public void Save() => SaveManager.SaveObject(File, Key, itemManagerSaveData);

    /// <summary>Pays coins and tells the player.</summary>
    public static void GrantCoins(int count, PayData.GetFunctionType reason)
    {
        Game.payManager.Charge(new PayData { count = count, getType = reason });
        Toast.Show(MutilangManager.GetMuti("恭喜获得{0}/*金币*/", Expand.SetColor($"{count}", Game.usefulAssets.coinColorStr)));
    }

    /// <summary>
    /// The entry's count arrives here as a role id. An unknown id is logged by the catalogue and
    /// grants nothing. While the role selection panel is open it does the unlocking in place of the
    /// direct call below.
    /// </summary>
    private static void GrantRole(int id)
    {
        if (Game.usefulAssets.actorMessages.GetActorMessage(id) is not { } role) return;
        if (Game.uiManager.GetUIPanel<SelectActorPanel>(nameof(SelectActorPanel)) is { } title && title.IsOpen())
        {
            title.UnlockActor(role);
            return;
        }
        role.ActorUnlock();
        Toast.Show($"{MutilangManager.GetMuti("已解锁")}<size=60><color=#FF9601>{role.GetName()}</color></size>");
    }

    private void PutInBag(string name, int count)
    {
        // The old count is read before the new total is stored, and a missing name counts as 0.
        // AddItem saves afterwards.
        int total = itemManagerSaveData.haveItems[name] = GetItemCount(name) + count;
        Toast.Show(MutilangManager.GetMuti("获得{0}×{1}(当前共有{2})", GetItemConfig(name).GetName(), $"{count}", $"{total}"));
    }

    /// <summary>The saved record of the bag.</summary>
    public sealed class ItemManagerSaveData
    {
        public Dictionary<string, int> haveItems = [];
    }
}
