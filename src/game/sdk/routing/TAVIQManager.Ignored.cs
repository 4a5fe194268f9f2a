/*
 * Takes the publisher's events on which the game does not act. TAVIQManager is not abstract, so it
 * must override each of them to compile. How an advertisement turned out is not decided here: the
 * reward, a failed play and the start and closing of an interstitial have overrides that call the
 * advertisement manager. To react to one of these events, give its override a body.
 */
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game;

public sealed partial class TAVIQManager
{
    public override void onInitSuccess() { }
    public override void onInitFailure(ErrorInfo error) { }
    public override void onExitGame() { }
    public override void onContinueGame() { }
    public override void onSubmitRoleInfoSuccess() { }
    public override void onSubmitRoleInfoFailure(ErrorInfo error) { }
    public override void onOpenUserCenterSuccess() { }
    public override void onOpenUserCenterFailure(ErrorInfo error) { }
    public override void onCloseUserCenter() { }
    public override void onRewardedAdStartPlay(AdInfo ad) { }
    public override void onRewardedAdEndPlay(AdInfo ad) { }
    public override void onRewardedAdClicked(AdInfo ad) { }
    public override void onRewardedAdClosed(AdInfo ad) { }
    public override void onInterstitialAdEndPlay(AdInfo ad) { }
    public override void onInterstitialAdShow(AdInfo ad) { }
    public override void onInterstitialAdShowFailure(AdInfo ad) { }
    public override void onInterstitialAdClicked(AdInfo ad) { }
    public override void onSubmitGameProgressPointSuccess() { }
    public override void onSubmitGameProgressPointFailure(ErrorInfo error) { }
}
