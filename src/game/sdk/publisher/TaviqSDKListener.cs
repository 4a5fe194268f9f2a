/*
 * Declares the answers that the publisher's SDK can give the game. TAVIQManager is the concrete
 * listener and hands itself to the SDK through setListener. Requests are answered by a success or
 * a failure, the failure carrying an ErrorInfo, while the events of a single advertisement carry
 * an AdInfo instead. The handlers are abstract, so adding one here stops TAVIQManager from
 * compiling until it overrides it, even if only with an empty body.
 */
namespace Quellmarsh.Game.taviqsdk;

/// <summary>Receives the publisher's answers, on the main thread and in a later frame than the request.</summary>
public abstract partial class TaviqSDKListener : Behaviour
{
    public abstract void onInitSuccess();
    public abstract void onInitFailure(ErrorInfo error);
    public abstract void onAdInitSuccess();
    public abstract void onAdInitFailure(ErrorInfo error);
    public abstract void onLoginSuccess(UserInfo user);
    public abstract void onLoginFailure(ErrorInfo error);
    public abstract void onLogoutSuccess();
    public abstract void onLogoutFailure(ErrorInfo error);
    public abstract void onExitGame();
    public abstract void onContinueGame();
    public abstract void onSubmitRoleInfoSuccess();
    public abstract void onSubmitRoleInfoFailure(ErrorInfo error);
    public abstract void onOpenUserCenterSuccess();
    public abstract void onOpenUserCenterFailure(ErrorInfo error);
    public abstract void onCloseUserCenter();
    public abstract void onRewardedAdStartPlay(AdInfo ad);
    public abstract void onRewardedAdEndPlay(AdInfo ad);
    public abstract void onRewardedAdPlayFailure(AdInfo ad);
    public abstract void onRewardedAdClicked(AdInfo ad);
    public abstract void onRewardedAdReward(AdInfo ad);
    public abstract void onRewardedAdClosed(AdInfo ad);
    /// <summary>
    /// The spelling is part of the contract: an override has to match it, so a new name here needs
    /// the same change in TAVIQManager.
    /// </summary>
    public abstract void onInterstitialAdStardPlay(AdInfo ad);
    public abstract void onInterstitialAdEndPlay(AdInfo ad);
    public abstract void onInterstitialAdPlayFailure(AdInfo ad);
    public abstract void onInterstitialAdShow(AdInfo ad);
    public abstract void onInterstitialAdShowFailure(AdInfo ad);
    public abstract void onInterstitialAdClicked(AdInfo ad);
    public abstract void onInterstitialAdClosed(AdInfo ad);
    public abstract void onUploadArchivesFileSuccess();
    public abstract void onUploadArchivesFileFailure(ErrorInfo error);
    /// <summary>
    /// Brings no content, only a description: TAVIQManager reads the save from the file at
    /// archive.filePath.
    /// </summary>
    public abstract void onDownloadArchivesFileSuccess(ArchivesInfo archive);
    public abstract void onDownloadArchivesFileFailure(ErrorInfo error);
    public abstract void onSubmitGameProgressPointSuccess();
    public abstract void onSubmitGameProgressPointFailure(ErrorInfo error);
}
