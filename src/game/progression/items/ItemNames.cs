namespace Quellmarsh.Game;

/// <summary>The names in reward lists that code reacts to. Saves and servers hold them, so their spelling is fixed.</summary>
public static class ItemNames
{
    public const string Coins = "diamond";

    /// <summary>Its count is the id of a role.</summary>
    public const string RoleUnlock = "ActorUnlcok";

    /// <summary>Its count is a number of days.</summary>
    public const string AdFreeDay = "免广告日卡";

    public const string AdFreeTicket = "免广告劵";
    public const string AdFreeForGood = "永久免广告";
    public const string TalentPoint = "天赋点";
    public const string ExtraReroll = "额外道具刷新";
    public const string AllDifficulties = "解锁所有难度";

    /// <summary>Anywhere in a name, it makes the entry take that item away.</summary>
    public const string RemoveMark = "[REMOVE]";
}
