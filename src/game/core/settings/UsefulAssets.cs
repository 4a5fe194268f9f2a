namespace Quellmarsh.Game;

/// <summary>The configuration hub: the tables, shared sounds and tuning values of content/config/useful-assets.json.</summary>
public sealed partial class UsefulAssets
{
    /// <summary>Switches <see cref="LoadLocalConfig"/> on. Only a developer's build sets it.</summary>
    public static bool LOADTESTCONFIG { get; set; }

    public TextAsset langAsset = null!;
    public TextAsset holidyMap = null!;
    public TextAsset taskMap = null!;

    /// <summary>From the talent levels bought to the factor on every talent's price.</summary>
    public Curve upgradTreePriceUp = null!, upgradTreePriceUpForPurchasing = null!;

    public ItemMessageConfig itemMessageConfig = null!;
    public string coinColorStr = "FF8C00";

    /// <summary>The players' chat group, unless online parameters name another. There is none by default.</summary>
    public int qqGroupNumber;

    public string qqGroupPath = "";

    public void Init()
    {
        foreach (var map in mapConfigs) map.Init();
        if (LOADTESTCONFIG) LoadLocalConfig.Do();
        var channel = GameManager.instance.channel;
        ChoosePlacements(channel);
        if (channel.payType == ChannelConfig.PayType.PurchasingAndAd) upgradTreePriceUp = upgradTreePriceUpForPurchasing;
    }

    internal static void ResetProcessState() => LOADTESTCONFIG = false;
}
