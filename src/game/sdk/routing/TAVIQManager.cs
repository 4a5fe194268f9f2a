/*
 * Stands between the game and the publisher's SDK. The methods login and logout only send a
 * request, and the result comes back later through the overrides, which call the login or
 * advertisement manager. This needs OnCreate to have registered the object as the listener. The
 * managers are looked up through GameManager.instance at each use, so no reference to them is kept
 * here.
 */
using System.Text.Json;
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game;

/// <summary>Passes the publisher's answers on to the login and advertisement managers.</summary>
public sealed partial class TAVIQManager : TaviqSDKListener
{
    private static LoginManagerBase Login => GameManager.instance.loginManager;
    private static ADManagerBase Ads => GameManager.instance.adManager;

    public void login() => TaviqSDK.getInstance().login();

    public void logout()
    {
        Log.Info("TaviqSDK.getInstance().logout()");
        TaviqSDK.getInstance().logout();
    }

    public override void onLoginSuccess(UserInfo user)
    {
        // Without an id nobody can tell whose save this is.
        if (user.userId == "")
        {
            Log.Error("The login's result names no account.");
            return;
        }
        Log.Info("用户登录成功");
        Login.LoginCallBack(JsonSerializer.Serialize(user, GameJson.Options));
    }

    /// <summary>
    /// A failed login is only logged; the login manager is not told of it from here.
    /// </summary>
    public override void onLoginFailure(ErrorInfo error) => Log.Info("taviq onLoginFailure");

    public override void onLogoutSuccess() => Login.LogoutCallBack();

    public override void onLogoutFailure(ErrorInfo error)
    {
        Log.Info("taviq onLogoutFailure");
        // The login manager hears of a failed logout too, so that it is not left waiting for
        // LogoutCallBack.
        Login.AbandonLogout();
    }

    public override void onAdInitSuccess() => Log.Info("taviq广告初始化成功");
    public override void onAdInitFailure(ErrorInfo error) => Log.Info("taviq广告初始化失败");
    /// <summary>
    /// The reward event reports success, not the end or the closing of the video. Success and
    /// failure both ask for a reload.
    /// </summary>
    public override void onRewardedAdReward(AdInfo ad) => Ads.OnVideoPlayFinish(success: true, reload: true);
    public override void onRewardedAdPlayFailure(AdInfo ad) => Ads.OnVideoPlayFinish(success: false, reload: true);
    public override void onInterstitialAdStardPlay(AdInfo ad) => Ads.IntersititialAdShowCallBack(true);
    public override void onInterstitialAdPlayFailure(AdInfo ad) => Ads.IntersititialAdShowCallBack(false);
    public override void onInterstitialAdClosed(AdInfo ad) => Ads.IntersititialAdCloseCallBack();

    protected override void OnCreate() => TaviqSDK.getInstance().setListener(this);
}
