/*
 * Stands between TaviqSDK and the platform's bridge, passing requests on without changing or
 * checking them, so null listeners and roles are dealt with in TaviqAndroidBridge.
 */
namespace Quellmarsh.Game.taviqsdk;

/// <summary>Hands each request to the bridge of the platform.</summary>
public sealed class TaviqSDKImp
{
    private static TaviqSDKImp? _instance;

    /// <summary>
    /// The one place here that names a platform's bridge. It is read for each request, so a bridge
    /// rebuilt after a reset is picked up at once.
    /// </summary>
    private static TaviqAndroidBridge Bridge => TaviqAndroidBridge.getInstance();

    public static TaviqSDKImp getInstance() => _instance ??= new TaviqSDKImp();

    /// <summary>The publisher starts by itself, so nothing is sent.</summary>
    public void init() { }

    public void setListener(TaviqSDKListener? listener) => Bridge.setListener(listener);
    public void login() => Bridge.login();
    public void logout() => Bridge.logout();
    public void exit() => Bridge.exit();
    public void submitRoleInfo(RoleInfo? roleInfo) => Bridge.submitRoleInfo(roleInfo);
    public void openUserCenter() => Bridge.openUserCenter();
    public void playRewardedAd(string placementId) => Bridge.playRewardedAd(placementId);
    public void playInsterstitialAd(string placementId) => Bridge.playInsterstitialAd(placementId);
    public void uploadArchivesFile(string filePath, string fileName) => Bridge.uploadArchivesFile(filePath, fileName);
    public void downloadArchivesFile(bool needDownload, string filePath) => Bridge.downloadArchivesFile(needDownload, filePath);
    public void setAccountChangeClose(bool isClose) => Bridge.setAccountChangeClose(isClose);
    public void submitGameProgressPoint(string point, string extra) => Bridge.submitGameProgressPoint(point, extra);

    /// <summary>
    /// Drops this instance only; the bridge keeps its activity until its own ResetProcessState
    /// runs.
    /// </summary>
    internal static void ResetProcessState() => _instance = null;
}
