namespace Quellmarsh.Game;

/// <summary>How a role becomes playable.</summary>
public enum ActorUnlockType
{
    NoNeedToUnlock,

    /// <summary>Bought with coins.</summary>
    DiamondToUnlock,

    /// <summary>Given by a reward.</summary>
    UnlockTasks,
    WatchADToPlayOnce,
    DiamondToPlayOnce,

    /// <summary>Joins once enough advertisements have been watched.</summary>
    TotoleWatchAd = 6,
}

/// <summary>One role of the catalogue.</summary>
public sealed class ActorMessage
{
    /// <summary>The <see cref="PlayerActor.playerID"/> of its template.</summary>
    public int actorId;

    public Sprite? actorIcon;
    public PayType_UnlockType_Mapping[] pay_Unlock_Map = [];

    /// <summary>The rule on this channel. A role that has none can still be given as a reward.</summary>
    public PayType_UnlockType_Mapping currPay_Unlock_Map = new() { unlockType = ActorUnlockType.UnlockTasks };

    /// <summary>It may start a round now, if only on trial.</summary>
    public bool IsUnlock => Catalogue.IsUnlock(this);

    internal bool IsAlwaysPlayable => currPay_Unlock_Map.unlockType
        is not (ActorUnlockType.DiamondToUnlock or ActorUnlockType.UnlockTasks or ActorUnlockType.TotoleWatchAd);

    private static ActorMessages Catalogue => GameManager.instance.usefulAssets.actorMessages;

    public void Init()
    {
        var payType = GameManager.instance.channel.payType;
        if (Array.Find(pay_Unlock_Map, mapping => mapping.payType == payType) is { } found) currPay_Unlock_Map = found;
        else Log.Error($"角色{actorId}  并没有根据当前的 {payType} 变现模式，找到相对应的角色unlockType！考虑是否配置错误！");
    }

    public string GetName() => MutilangManager.GetMuti($"PlayerName{actorId}");

    public string GetDesc() => MutilangManager.GetMuti($"PlayerDesc{actorId}");

    public void ActorUnlock() => Catalogue.UnlockActor(this);

    /// <summary>The rule of a role on the channels of one pay type.</summary>
    public sealed class PayType_UnlockType_Mapping
    {
        public ChannelConfig.PayType payType;
        public ActorUnlockType unlockType;

        /// <summary>The price in coins, or the number of advertisements.</summary>
        public int payMoney;

        public string taskKey = "";
    }
}
