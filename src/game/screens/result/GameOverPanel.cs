/*
 * Drives the result screen from the end of a round to the restart. The first Show notes the level
 * name, settles the round and only then fills the outcome, figures, hints and icons, which read
 * what settling left behind. After that the player either watches a video for more coins, which
 * refreshes the total and the hints in place, or leaves through ClickDone. playRoundCount is
 * static, so it runs on across panels until ResetProcessState clears it.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>The result of a round. Showing it records the round and pays for it; leaving it restarts the game.</summary>
public sealed partial class GameOverPanel : RoundPanel
{
    private const int RoundsPerInterstitial = 3;

    private static int playRoundCount;

    private bool restrarting;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        // Opening the panel again must not settle the round, report it or count it a second time.
        if (!isFirstOpen) return;

        // Before the books are done, since a first win selects the next layer.
        levelNameText.Text = levelSaveDataManager.SelectedLevelName;
        Settle();
        ShowOutcome();
        ShowFigures();
        RefreshCanUnlock();
        playerProperty.Refersh(Player);
        RefreshToolIcons();
        doubleGetButton.Object.SetActive(Game.channel.payType == ChannelConfig.PayType.AdOnly);
        ShowTween(ShowTweenType.CenterScale);
        Run(Unfold());

        string level = $"{levelConfig.nameKey}  {diffcultConfig.key}";
        if (gameRoundData.success) StatisticalSdkManager.OnEvent(level, "success");
        else StatisticalSdkManager.OnEvent(level, "die", $"{(int)gameRoundData.gameTime}");
        // The count is tested before it is raised, so with 3 an advertisement is asked for on the
        // first, fourth and seventh round.
        if (playRoundCount++ % RoundsPerInterstitial == 0) Game.adManager.ShowInterstitialAd(null, null);
    }

    public void RefreshCanUnlock()
    {
        long balance = Game.payManager.GetMoneyCount();
        // Each locked role is held against the whole balance by itself. With 500 in hand, prices
        // of 300 and 400 count as two roles, though both together cost too much.
        int roles = Game.usefulAssets.actorMessages.actorMessages.Count(role =>
            !role.IsUnlock && role.currPay_Unlock_Map is { unlockType: ActorUnlockType.DiamondToUnlock } rule
            && rule.payMoney <= balance);
        var (tasks, talents) = (Game.taskManager.GetCanGetRewardTaskCount(), Game.upgradeTreeManager.GetCanByToolCount());

        List<string> hints = [];
        if (tasks > 0) hints.Add(GetMuti("有{0}个任务可以领取奖励", $"{tasks}"));
        if (talents > 0) hints.Add(GetMuti("当前持有的/*金币*/达到{0}项天赋升级与解锁", $"{talents}"));
        if (roles > 0) hints.Add(GetMuti("当前持有的/*金币*/达到{0}位新角色价格", $"{roles}"));
        foreach (var (index, row) in canUnlockMessages.Index())
        {
            // At least one row stays visible. With no hints the first row shows the fallback text
            // without its star, and with two hints the third row is hidden.
            row.Object.SetActive(index < Math.Max(hints.Count, 1));
            row.gameObjects[0].SetActive(index < hints.Count);
            row.texts[0].Text = index < hints.Count ? hints[index] : GetMuti("再挑战一局吧 更多内容等待你解锁");
        }
    }

    public void RefreshToolIcons()
    {
        ToolIcon.ShowOwned(weaponIcons, Game.toolManager.weaponTools);
        ToolIcon.ShowOwned(otherIcons, Game.toolManager.otherTools);
    }

    /// <summary>
    /// The work runs in the callback given to Offer. For a total of 100 it pays 200 and the last
    /// row reads 100 with a note of +200, while totleGetMoney itself stays 100. Hiding the button
    /// keeps the reward from being claimed again, and the focus moves on because the hidden button
    /// can't hold it.
    /// </summary>
    public void ClickDoubleGetCoin() => RewardedVideo.Offer(Game.usefulAssets.taviqvembad4, "双倍奖励", () =>
    {
        Pay(2 * totleGetMoney);
        doubleGetButton.Object.SetActive(false);
        levelMessages[^1].texts[1].Text = totleGetMoney + Note(GetMuti("+{0}(双倍奖励)", $"{2 * totleGetMoney}"));
        Toast.Show(GetMuti("恭喜获得双倍/*金币*/"));
        RingTill();
        RefreshCanUnlock();
        Focus(doneButton);
    });

    public void ClickDone()
    {
        // Ignores clicks during a tween, and each one after the first, so the restart is requested
        // once.
        if (isAniming || restrarting) return;
        restrarting = true;
        Game.Restart();
    }

    public override void Close() => RealClose(false);

    internal static void ResetProcessState() => playRoundCount = 0;

    private static string Note(string text) => Expand.SetSize(Expand.SetColor(" " + text, Palette.Gold), NoteSize);

    private static string CoinNote(int coins) => Note(GetMuti("( +{0}/*金币*/)", $"{coins}"));

    private void ShowFigures()
    {
        string name = actorNameText.Text = playerActorMessage.GetName();
        // A first win shows one note with both prizes added, so 50 for the first win and 20 for
        // success read as +70. The plain success note appears only without a first win.
        string prize = reward.FirstWin > 0 ? Note(GetMuti("( 角色首次过关+{0}/*金币*/)", $"{reward.FirstWin + reward.Success}"))
            : reward.Success > 0 ? Note(GetMuti("( 成功过关奖励+{0}/*金币*/)", $"{reward.Success}"))
            : "";
        // moneyUp is a factor, so 1.25 is shown as 25% extra and 1 adds no note.
        string extra = Player.moneyUp > 1
            ? Note(GetMuti("(包含{0}%额外/*金币*/)", $"{Expand.Round((Player.moneyUp - 1) * 100)}"))
            : "";
        // Same order as the rows made in BuildFigures. Time is rounded to the nearest second, so
        // 89.6 becomes 90. The level counts from zero, and the sum is done before the text is
        // joined, so level 4 reads 5.
        string[] values =
        [
            name + prize,
            Expand.GetTimeStr((int)(gameRoundData.gameTime + 0.5f), haveHour: false) + CoinNote(reward.Time),
            gameRoundData.killCount + CoinNote(reward.Kills),
            Player.level + 1 + CoinNote(reward.Level),
            gameRoundData.gotMoneyCount + extra,
            $"{totleGetMoney}",
        ];
        foreach (var (row, value) in levelMessages.Zip(values)) row.texts[1].Text = value;
    }
}
