/*
 * Gives game code a single entry point to the publisher and forwards each request unchanged to
 * TaviqSDKImp, which hands all but init to the Android bridge.
 */
namespace Quellmarsh.Game.taviqsdk;

/// <summary>The game's requests to the publisher. None returns a result: answers come to the listener.</summary>
public sealed class TaviqSDK
{
    private static TaviqSDK? _instance;

    /// <summary>
    /// Fetched again for each request, so a TaviqSDK that a caller has kept still reaches the new
    /// TaviqSDKImp after a reset.
    /// </summary>
    private static TaviqSDKImp Imp => TaviqSDKImp.getInstance();

    public static TaviqSDK getInstance() => _instance ??= new TaviqSDK();

    public void init() => Imp.init();
    public void setListener(TaviqSDKListener? listener) => Imp.setListener(listener);
    public void login() => Imp.login();
    public void logout() => Imp.logout();
    public void exit() => Imp.exit();
    public void submitRoleInfo(RoleInfo? roleInfo) => Imp.submitRoleInfo(roleInfo);
    public void openUserCenter() => Imp.openUserCenter();
    public void playRewardedAd(string placementId) => Imp.playRewardedAd(placementId);
    public void playInsterstitialAd(string placementId) => Imp.playInsterstitialAd(placementId);
    /// <summary>
    /// The file must be complete before this call, as LoginManagerTAVIQ ensures by exporting first;
    /// the outcome arrives later as a listener message.
    /// </summary>
    public void uploadArchivesFile(string filePath, string fileName) => Imp.uploadArchivesFile(filePath, fileName);
    public void downloadArchivesFile(bool needDownload, string filePath) => Imp.downloadArchivesFile(needDownload, filePath);
    public void setAccountChangeClose(bool isClose) => Imp.setAccountChangeClose(isClose);
    public void submitGameProgressPoint(string point, string extra) => Imp.submitGameProgressPoint(point, extra);

    internal static void ResetProcessState() => _instance = null;
}
