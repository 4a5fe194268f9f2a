/*
 * Connects the login rules of the base class to the publisher's SDK. Requests go out through
 * taviqManager and TaviqSDK, and the archive is exchanged as a file at saveDataPath. An upload
 * exports the save to that file first; a download clears the file first.
 */
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game;

/// <summary>Login and archive through the publisher.</summary>
public sealed class LoginManagerTAVIQ : LoginManagerBase
{
    private const string FileName = "Log";
    private const string Unused = "1";

    /// <summary>The file that the archive travels through, both ways.</summary>
    private readonly string saveDataPath = Path.Combine(App.Host.DataFolder, FileName);

    public override void Init()
    {
        Log.Info("LoginManager init");
        base.Init();
    }

    public override void LoginCallSdk()
    {
        Log.Info("用户登录");
        GameManager.instance.taviqManager.login();
    }

    public override void LoginCallBack(string data)
    {
        base.LoginCallBack(data);
        // The base call must come first: it stores the result that GetUserId reads and sets
        // newUserId when the account differs from the save's owner. Such a login submits "create"
        // and then "login"; a returning owner submits only "login".
        if (AwaitsArchive) SubmitRole("create");
        SubmitRole("login");
    }

    public override void QuitLoginCallSdk() => GameManager.instance.taviqManager.logout();

    public override void UploadSaveData()
    {
        if (!MayUpload) return;
        // Counted before the export, since a failed export answers through UploadCallBack, which
        // takes one off again: 0, 1, 0.
        CountUpload();
        if (TryOnFile(SaveManager.ExportDataToPath)) TaviqSDK.getInstance().uploadArchivesFile(saveDataPath, FileName);
        else UploadCallBack(success: false);
    }

    public override void DownLoadSaveData()
    {
        if (!NeedLogin) return;

        // The last upload left another account's save in the file, which must not pass for this one's archive.
        TryOnFile(File.Delete);
        TaviqSDK.getInstance().downloadArchivesFile(true, saveDataPath);
    }

    private bool TryOnFile(Action<string> use)
    {
        try
        {
            // File.Delete accepts a missing file but throws for a missing folder, so the folder is
            // made first.
            Directory.CreateDirectory(App.Host.DataFolder);
            use(saveDataPath);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The archive's file cannot be written. {exception.Message}");
            return false;
        }
    }

    private void SubmitRole(string scene)
    {
        var role = new RoleInfo { scene = scene, roleId = GetUserId() };
        role.roleName = role.roleLevel = role.serverId = role.serverName = role.vipLevel = Unused;
        role.power = role.createTime = role.balance = role.currency = Unused;
        TaviqSDK.getInstance().submitRoleInfo(role);
        Log.Info($"{scene} Actor");
    }
}
