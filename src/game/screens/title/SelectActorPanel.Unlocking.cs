/*
 * Decides how a role can be had and carries it out: bought with coins, earned by watching ads, or
 * borrowed for a trial. ShowUnlockState sets the start button and the offers for the shown role. A
 * purchase and an ad reward both end in UnlockActor, which selects the role again and so refreshes
 * the view, while a trial only raises the saved count of uses.
 */
using static Quellmarsh.Game.CommonConfirmPanel;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    private readonly AudioObject unlockActorAudio = Sound("ui/unlock");

    private static int WatchedAds => Game.adManager.adSaveData.VideoAdPlayCount;

    /// <summary>Unlocks the role for good, and celebrates it.</summary>
    public void UnlockActor(ActorMessage message)
    {
        unlockActorAudio.Play();
        message.ActorUnlock();
        // Makes the unlocked role the selected one, so the effect below plays on its model, unless
        // a start has already been accepted.
        SelectActorMessage(message);
        scene.PlayUnlockActorVfx(scene.GetActivePlayerActor());
        // The unlock may come while another view is open, and then the focus is left alone.
        if (currentState == State.SelectActor) Focus(startButton);
    }

    public void OnAdPlayCheckUnlockActor()
    {
        // One ad can complete several roles; each is unlocked in turn and the last stays selected.
        foreach (var role in Roles.actorMessages.Where(IsEarnedByAds)) UnlockActor(role);
    }

    public void BuyActor()
    {
        // Role and price are fixed when the dialog opens, so a later change of selection does not
        // alter what is bought.
        var role = currentSelectActorMessage;
        int price = role.currPay_Unlock_Map.payMoney;
        Ask(dialog =>
        {
            dialog.OpenButton(ButtonType.BlueButton1, GetMuti("取消"), null);
            dialog.OpenButton(ButtonType.BlueButton2, GetMuti("确定"), Buy);
        }, GetMuti("确定使用{0}/*金币*/ 解锁{1}吗?", Stressed($"{price}"), Stressed(role.GetName())));

        static string Stressed(string text) => Expand.SetBlod(Expand.SetColor(text, Game.usefulAssets.coinColorStr));

        void Buy()
        {
            // Nothing is unlocked or reported unless the payment succeeds.
            if (!Game.payManager.Pay(price))
            {
                Toast.Show(GetMuti("您的/*金币*/不够哦"));
                return;
            }
            UnlockActor(role);
            StatisticalSdkManager.OnBalance("-diamond", role.GetName(), price);
        }
    }

    private static bool IsOnTrial(ActorMessage role) => Roles.GetMessageSaveData(role) is { isUnlock: false, testUseTime: > 0 };

    /// <summary>
    /// Here payMoney is a number of ads, not coins: with 10 required, 9 watched is too few and 10
    /// is enough.
    /// </summary>
    private static bool IsEarnedByAds(ActorMessage role) =>
        role.currPay_Unlock_Map is { unlockType: ActorUnlockType.TotoleWatchAd } rule
        && !Roles.GetMessageSaveData(role).isUnlock && rule.payMoney <= WatchedAds;

    private void ShowUnlockState(ActorMessage role)
    {
        // UnlockActor has already refreshed the whole view through SelectActor, so the rest is
        // skipped.
        if (IsEarnedByAds(role))
        {
            UnlockActor(role);
            return;
        }
        startButtonEfx.Sprite = App.Content.Sprite(role.IsUnlock ? "ui/kit/button-green" : "ui/kit/button-grey");
        startButtonText.Text = GetMuti(!role.IsUnlock ? "未解锁" : IsOnTrial(role) ? "开始游戏(试用)" : "开始游戏");

        // The offers follow saved.isUnlock and not role.IsUnlock, so a role on trial can still be
        // bought.
        var (rule, saved) = (role.currPay_Unlock_Map, Roles.GetMessageSaveData(role));
        bool forSale = !saved.isUnlock && rule.unlockType == ActorUnlockType.DiamondToUnlock;
        buyActorButton.Object.SetActive(forSale);
        bool lendsRoles = Game.channel.payType == ChannelConfig.PayType.AdOnly;
        // Offered only while no trial use is left over, and only on channels that live on ads
        // alone.
        adTestUseButton.Object.SetActive(forSale && lendsRoles && saved.testUseTime == 0);
        unlockTextTip.Object.Parent!.SetActive(!saved.isUnlock && rule.unlockType == ActorUnlockType.TotoleWatchAd);

        string price = Expand.SetBlod($"{rule.payMoney}");
        // Red when the player has less than the price: 99 against 100 is red, 100 is not.
        if (Game.payManager.GetMoneyCount() < rule.payMoney) price = Expand.SetColor(price, new Color(1, 0, 0));
        buyActorButtonText.Text = GetMuti("{0}购买", price);
        unlockTextTip.Text = GetMuti("累计观看{0}/{1}任意广告解锁", $"{WatchedAds}", $"{rule.payMoney}");
    }

    private void OfferTrial()
    {
        // The role is held from before the video, so the trial goes to it even if the selection
        // changes meanwhile.
        var role = currentSelectActorMessage;
        RewardedVideo.Play(Game.usefulAssets.taviqvembad5, success =>
        {
            if (!success) return;
            Roles.AddOrSubTestUseCount(role, 1);
            StatisticalSdkManager.OnEvent("AD", "TestUse", $"{role.actorId}");
            Toast.Show(GetMuti("{0}临时加入了队伍", role.GetName()));
            // The trial is still granted after a start, but the view is left alone, since
            // SelectActor would make a new preview.
            if (isStartGaming) return;
            SelectActor();
            Focus(startButton);
        });
    }
}
