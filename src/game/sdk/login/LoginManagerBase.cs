using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>Signs the player in, under a fixed account.</summary>
public class LoginManagerBase
{
    /// <summary>Lasts through restarts of the scene.</summary>
    public static bool isLogin { get; private set; }

    /// <summary>The JSON text of the last login's result.</summary>
    public static string? loginCallBackData { get; private set; }

    public virtual void Login() => LoginCallBack("""{"userId":"test"}""");

    public virtual void LoginCallBack(string data)
    {
        VornLog.Log("用户登录成功callback ", data);
        (isLogin, loginCallBackData) = (true, data);
        VornLog.Log("用户名", GetUserId());
        Log.Info("老用户登录存档不操作");
        GameManager.instance.settingData.Init();
    }

    public virtual string GetUserId() => $"{JsonNode.Parse(loginCallBackData!)!["userId"]}";

    internal static void ResetProcessState() => (isLogin, loginCallBackData) = (false, null);
}
