/*
 * Carries the publisher requests to the Android activity as method calls by name. TaviqSDKImp
 * obtains the shared instance through getInstance and calls it for each request it forwards.
 * Without an activity the requests do nothing, and only setListener logs that it is absent.
 */
namespace Quellmarsh.Game.taviqsdk;

/// <summary>Turns each request into one call on the activity that the game runs in.</summary>
public sealed class TaviqAndroidBridge
{
    private static TaviqAndroidBridge? instance;

    /// <summary>
    /// Looked up once, when the instance is built. A null found then stays until ResetProcessState
    /// drops the instance and the next getInstance builds another.
    /// </summary>
    private readonly INativeObject? jo = App.Host.NativeBridge?.CurrentActivity;

    public static TaviqAndroidBridge getInstance() => instance ??= new TaviqAndroidBridge();

    public void setListener(TaviqSDKListener? listener)
    {
        if (listener is null) Log.Error("set TaviqSDKListener error, listener is null");
        else if (jo is null) Log.Error("set TaviqSDKListener error, current activity is null");
        else jo.Call("setListenerObjectName", listener.Object.Name);
    }

    public void submitRoleInfo(RoleInfo? roleInfo)
    {
        if (roleInfo is not { } role)
        {
            Log.Error("call submitRoleInfo error, roleInfo is null");
            return;
        }
        // The values are matched by position, and as all are strings the compiler would not notice
        // two that were swapped.
        jo?.Call(
            "requestSdkSubmitRoleInfo", role.scene, role.roleId, role.roleName, role.roleLevel, role.serverId, role.serverName,
            role.vipLevel, role.power, role.createTime, role.balance, role.currency);
    }

    /// <summary>
    /// The quoted names and the order of arguments must match the activity's methods; nothing
    /// checks them at compile time.
    /// </summary>
    public void init() => jo?.Call("requestSdkInit");
    public void login() => jo?.Call("requestSdkLogin");
    public void logout() => jo?.Call("requestSdkLogout");
    public void exit() => jo?.Call("requestSdkExitGame");
    public void openUserCenter() => jo?.Call("requestSdkUserCenter");
    public void playRewardedAd(string placementId) => jo?.Call("requestSdkRewardAd", placementId);
    public void playInsterstitialAd(string placementId) => jo?.Call("requestSdkInterstitialAd", placementId);
    public void setAccountChangeClose(bool isClose) => jo?.Call("requestSdkCloseAccountChange", isClose);
    public void submitGameProgressPoint(string point, string extra) => jo?.Call("requestSdkGameProgressPoint", point, extra);

    public void uploadArchivesFile(string filePath, string fileName) =>
        jo?.Call("requestSdkUploadArchivesFile", filePath, fileName);

    public void downloadArchivesFile(bool needDownload, string filePath) =>
        jo?.Call("requestSdkDownloadArchivesFile", needDownload, filePath);

    internal static void ResetProcessState() => instance = null;
}
