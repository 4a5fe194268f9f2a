using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>A login for development: any name is an account, and none has an archive.</summary>
public sealed class LoginManageEditor : LoginManagerBase
{
    public override void Init()
    {
        base.Init();
        Log.Info("测试登录manager init");
    }

    public override void Login()
    {
        base.Login();

        // The indicator would lie over the panel.
        ShowBusy(false);
    }

    public override void LoginCallSdk() => GameManager.instance.uiManager.ShowUIPanel(nameof(EditorLoginPanel));

    public override void QuitLoginCallSdk() { }

    public override void UploadSaveData() { }

    public override void DownLoadSaveData()
    {
        base.DownLoadSaveData();
        DownloadSaveDataSuccess(null);
    }

    public void OnLoginSuccess(JsonObject json)
    {
        Log.Info("用户登录成功");
        LoginCallBack(json.ToJsonString(GameJson.Options));
    }
}
