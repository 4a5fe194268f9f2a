namespace Quellmarsh.Game;

/// <summary>What differs between the stores and platforms that the game is handed out through.</summary>
public sealed class ChannelConfig
{
    public enum PayType
    {
        Subscription,
        AdOnly,
        PurchasingAndAd,
    }

    public string channelName = "";
    public string channelId = "";
    public string channeShopLink = "";
    public string channeForumlLink = "";
    public bool isChinaChannel;
    public bool enableAnti;
    public string channelAntiId = "";
    public bool useAndroidPrivacy;
    public bool needLogin;
    public bool isAAR;
    public string privacyStr = "";
    public PayType payType;
}
