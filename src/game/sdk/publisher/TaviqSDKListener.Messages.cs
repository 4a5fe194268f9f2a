/*
 * Receives the publisher's messages as JSON texts and passes each to the overload of the same name
 * that takes a typed record or nothing. Payloads does the reading, so a malformed text still
 * reaches its handler, with empty fields. The activity learns the name of the listener's object
 * through setListener in TaviqAndroidBridge.
 */
namespace Quellmarsh.Game.taviqsdk;

// The publisher calls these by name, so their spelling is fixed.
public abstract partial class TaviqSDKListener
{
    /// <summary>
    /// Calling without an argument selects the parameterless overload, so this does not call
    /// itself; the text is ignored.
    /// </summary>
    public void onInitSuccess(string jsonMsg) => onInitSuccess();
    /// <summary>
    /// The ErrorInfo argument selects the typed overload; passing the string on instead would
    /// recurse without end.
    /// </summary>
    public void onInitFailure(string jsonMsg) => onInitFailure(Payloads.Error(jsonMsg));
    public void onAdInitSuccess(string jsonMsg) => onAdInitSuccess();
    public void onAdInitFailure(string jsonMsg) => onAdInitFailure(Payloads.Error(jsonMsg));
    public void onLoginSuccess(string jsonMsg) => onLoginSuccess(Payloads.User(jsonMsg));
    public void onLoginFailure(string jsonMsg) => onLoginFailure(Payloads.Error(jsonMsg));
    public void onLogoutSuccess(string jsonMsg) => onLogoutSuccess();
    public void onLogoutFailure(string jsonMsg) => onLogoutFailure(Payloads.Error(jsonMsg));
    public void onExitGame(string jsonMsg) => onExitGame();
    public void onContinueGame(string jsonMsg) => onContinueGame();
    public void onSubmitRoleInfoSuccess(string jsonMsg) => onSubmitRoleInfoSuccess();
    public void onSubmitRoleInfoFailure(string jsonMsg) => onSubmitRoleInfoFailure(Payloads.Error(jsonMsg));
    public void onOpenUserCenterSuccess(string jsonMsg) => onOpenUserCenterSuccess();
    public void onOpenUserCenterFailure(string jsonMsg) => onOpenUserCenterFailure(Payloads.Error(jsonMsg));
    public void onCloseUserCenter(string jsonMsg) => onCloseUserCenter();
    public void onRewardedAdStartPlay(string jsonMsg) => onRewardedAdStartPlay(Payloads.Ad(jsonMsg));
    public void onRewardedAdEndPlay(string jsonMsg) => onRewardedAdEndPlay(Payloads.Ad(jsonMsg));
    /// <summary>
    /// PlayFailure also reads isDisconnected, which stays false unless the message says true.
    /// </summary>
    public void onRewardedAdPlayFailure(string jsonMsg) => onRewardedAdPlayFailure(Payloads.PlayFailure(jsonMsg));
    public void onRewardedAdClicked(string jsonMsg) => onRewardedAdClicked(Payloads.Ad(jsonMsg));
    public void onRewardedAdReward(string jsonMsg) => onRewardedAdReward(Payloads.Ad(jsonMsg));
    public void onRewardedAdClosed(string jsonMsg) => onRewardedAdClosed(Payloads.Ad(jsonMsg));
    /// <summary>
    /// "Stard" is part of the name that is called, so correcting it here would lose the message.
    /// </summary>
    public void onInterstitialAdStardPlay(string jsonMsg) => onInterstitialAdStardPlay(Payloads.Ad(jsonMsg));
    public void onInterstitialAdEndPlay(string jsonMsg) => onInterstitialAdEndPlay(Payloads.Ad(jsonMsg));
    public void onInterstitialAdPlayFailure(string jsonMsg) => onInterstitialAdPlayFailure(Payloads.PlayFailure(jsonMsg));
    public void onInterstitialAdShow(string jsonMsg) => onInterstitialAdShow(Payloads.Ad(jsonMsg));
    /// <summary>
    /// ShowFailure reads no isDisconnected, so a handler finds it false here whatever the message
    /// holds.
    /// </summary>
    public void onInterstitialAdShowFailure(string jsonMsg) => onInterstitialAdShowFailure(Payloads.ShowFailure(jsonMsg));
    public void onInterstitialAdClicked(string jsonMsg) => onInterstitialAdClicked(Payloads.Ad(jsonMsg));
    public void onInterstitialAdClosed(string jsonMsg) => onInterstitialAdClosed(Payloads.Ad(jsonMsg));
    /// <summary>
    /// Nothing tells which upload succeeded, which is why LoginManagerBase counts the unanswered
    /// ones.
    /// </summary>
    public void onUploadArchivesFileSuccess(string jsonMsg) => onUploadArchivesFileSuccess();
    /// <summary>
    /// CodedError keeps the number as well as the text; a code of 0 can also mean that none could
    /// be read.
    /// </summary>
    public void onUploadArchivesFileFailure(string jsonMsg) => onUploadArchivesFileFailure(Payloads.CodedError(jsonMsg));
    /// <summary>
    /// Either path in the record is empty when the message lacks it, so a handler cannot take
    /// filePath as given.
    /// </summary>
    public void onDownloadArchivesFileSuccess(string jsonMsg) => onDownloadArchivesFileSuccess(Payloads.Archive(jsonMsg));
    public void onDownloadArchivesFileFailure(string jsonMsg) => onDownloadArchivesFileFailure(Payloads.CodedError(jsonMsg));
    public void onSubmitGameProgressPointSuccess(string jsonMsg) => onSubmitGameProgressPointSuccess();
    public void onSubmitGameProgressPointFailure(string jsonMsg) => onSubmitGameProgressPointFailure(Payloads.Error(jsonMsg));
}
