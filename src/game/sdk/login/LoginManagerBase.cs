/*
 * Keeps the login state and decides, when an account signs in, whether the local save may stay.
 * Login makes up a result, repeats an unfinished download or asks the SDK, and results end in
 * LoginCallBack. There the userId is compared with the owner recorded in the save, so Init must
 * have loaded loginSaveData first. A different owner sets newUserId, which DownloadSaveDataSuccess
 * clears once the archive has replaced the save.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>Signs the player in and out, and keeps the local save and the account's archive in step.</summary>
public abstract partial class LoginManagerBase
{
    /// <summary>The account whose archive has been asked for and has not yet replaced the local save.</summary>
    protected static string? newUserId;

    protected LoginSaveData loginSaveData = new();

    /// <summary>Lasts through restarts of the scene.</summary>
    public static bool isLogin { get; private set; }

    /// <summary>The JSON text of the last login's result.</summary>
    public static string? loginCallBackData { get; private set; }

    protected static bool NeedLogin => GameManager.instance.channel.needLogin;

    public virtual void Init()
    {
        loginSaveData = SaveManager.LoadObject<LoginSaveData>(LoginSaveData.File, LoginSaveData.Key) ?? new LoginSaveData();
        SaveLoginSaveData();
    }

    public virtual void Login()
    {
        if (!NeedLogin) LoginCallBack("""{"userId":"test"}""");
        else if (AwaitsArchive) DownLoadSaveData();
        else if (!isLogin)
        {
            Log.Info("登录");
            LoginCallSdk();
            ShowBusy(true);
        }
    }

    public abstract void LoginCallSdk();

    public virtual void LoginCallBack(string data)
    {
        VornLog.Log("用户登录成功callback ", WithoutSignature(data));
        (isLogin, loginCallBackData) = (true, data);
        string id = GetUserId();
        VornLog.Log("用户名", id);
        ShowBusy(false);

        // With a recorded owner of "7", a login as "7" keeps the save, while "8", or a first login
        // with a null owner, asks for the archive.
        if (NeedLogin && id != loginSaveData.userId)
        {
            if (id == newUserId) VornLog.Log("新用户二次登录");
            else VornLog.Log("新用户登录 ", "旧id:", loginSaveData.userId, "新id", id);
            // Set before the download, because LoginManageEditor finishes one within the call and
            // clears this field; setting it afterwards would leave AwaitsArchive true.
            newUserId = id;
            DownLoadSaveData();
        }
        else
        {
            newUserId = null;
            Log.Info("老用户登录存档不操作");
        }
        GameManager.instance.settingData.Init();
    }

    public virtual string GetUserId() => $"{JsonNode.Parse(loginCallBackData ?? "{}")!["userId"]}";

    public bool IsLogin() => isLogin;

    public void SaveLoginSaveData() => SaveManager.SaveObject(LoginSaveData.File, LoginSaveData.Key, loginSaveData);

    internal static void ResetProcessState()
    {
        ForgetLogin();
        uploadsUnanswered = 0;
    }

    protected static void ShowBusy(bool busy) => GameManager.instance.uiManager.loadingObj.SetActive(busy);

    private static void ForgetLogin() => (isLogin, loginCallBackData, newUserId) = (false, null, null);

    /// <summary>
    /// Masks the signature in a parsed copy for the log; loginCallBackData keeps the full text.
    /// </summary>
    private static string WithoutSignature(string data)
    {
        var result = JsonNode.Parse(data)!;
        if (result["vsign"] is not null) result["vsign"] = "***";
        return result.ToJsonString(GameJson.Options);
    }
}
