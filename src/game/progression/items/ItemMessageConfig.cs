namespace Quellmarsh.Game;

/// <summary>How each item is shown: content/config/items.json.</summary>
public sealed class ItemMessageConfig
{
    public List<ItemMessageConfigObject> list = [];
    private Dictionary<string, ItemMessageConfigObject>? dic;

    /// <summary>A name without a record gets one that has no icon.</summary>
    public ItemMessageConfigObject Get(string name) =>
        (dic ??= list.ToDictionary(item => item.name)).GetValueOrDefault(name) ?? new ItemMessageConfigObject { name = name };
}

/// <summary>An item's name, which is also the key of its text, and the address of its icon.</summary>
public sealed class ItemMessageConfigObject
{
    public string name = "";
    public string? iconPath;

    public string GetName() => MutilangManager.GetMuti(name);
}
