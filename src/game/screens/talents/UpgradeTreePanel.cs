/*
 * Sells levels of talents for coins or talent points, and can take them all back after a video.
 * Show fills a card for each talent, then RefreshLevelState draws the levels and OnSelectItem the
 * details and price of the chosen one. Both ways of buying go through Buy, which takes payment,
 * raises the level in BuySuccess and redraws. The selected card and its price are shared state,
 * which OnSelectItem keeps in step.
 */
namespace Quellmarsh.Game;

/// <summary>The shop of talents.</summary>
public sealed partial class UpgradeTreePanel : UIPanelBase
{
    public readonly List<CommonUIItem> items = [];

    private CommonUIItem selectItem = null!;
    /// <summary>
    /// The price of the selected talent's next level, set by OnSelectItem and charged by
    /// OnClickBuy. It is stale after a purchase until the talent is selected again, which
    /// BuySuccess does.
    /// </summary>
    private int price;

    private static GameManager Game => GameManager.instance;
    private static UpgradeTreeManager Talents => Game.upgradeTreeManager;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        foreach (var (index, talent) in Talents.GetAllUpgradTreeTool().Index())
        {
            var row = Expand.GetOrCreatUIItem(items, index)!;
            // The config is kept on the row as well, and must be there before RefreshLevelState
            // and OnSelectItem read it.
            row.toolIcons[0].SetConfig(row.toolConfig = talent);
            row.Scale(0);
            // Each card starts 0.03 seconds after the one before, so the card at index 9 waits
            // 0.27 seconds.
            row.Object.TweenScale(1, 0.3f).With(Ease.OutBack).Delayed(index * 0.03f).InRealTime();
        }
        autoSetUIGrideNav.Set();
        RefreshLevelState();
        OnSelectItem(items[0], true);
    }

    public override void Close()
    {
        base.Close();
        RealClose(true);
    }

    public void RefreshLevelState()
    {
        foreach (var row in items)
        {
            var talent = row.toolConfig!;
            foreach (var (index, pip) in row.gameObjects.Index())
            {
                // With maxLevel 3 and two levels bought, sockets 0 to 2 are shown and pips 0 and 1
                // are lit.
                pip.Parent!.SetActive(index < talent.maxLevel);
                pip.SetActive(index < Talents.GetItem(talent.toolId).upgradeCount);
            }
            row.images[0].Enabled = Talents.CanBuy(talent);
        }
        pointText.Text = $"{Game.itemManager.GetItemCount(ItemNames.TalentPoint)}";
    }

    public void OnSelectItem(CommonUIItem item) => OnSelectItem(item, true);

    public void OnSelectItemNotSelectBuy(CommonUIItem item) => OnSelectItem(item, false);

    public void OnSelectItem(CommonUIItem commonUIItem, bool select)
    {
        selectItem = commonUIItem;
        foreach (var row in items) row.images[1].Enabled = row == selectItem;
        var talent = selectItem.toolConfig!;
        selectToolIcon.SetConfig(talent);

        bool full = Talents.IsAtMaximum(talent);
        price = Talents.GetPrice(talent);
        priceText.Text = full ? "-" : $"{price}";
        // At the highest level there is no next one to describe, so DescribeNextLevel must not be
        // called.
        selectToolDesc.Text = full ? MutilangManager.GetMuti("最高等级") : DescribeNextLevel(talent);
        buyButton.Object.SetActive(!full);
        pointButton.Object.SetActive(!full);
        isMaxLevelButton.Object.SetActive(full);

        var first = full ? isMaxLevelButton : buyButton;
        LinkButtons(first);
        if (select) uiManager.SelectObj(first, this);
    }

    public void OnClickBuy() => Buy(() => Game.payManager.Pay(price), price, 0);

    public void OnClickBuyByPint() => Buy(SpendPoint, 0, 1);

    /// <summary>
    /// Expects the payment to be taken already. Either the coins or the point is 0, depending on
    /// the button, and both are passed on to the talent's record.
    /// </summary>
    public void BuySuccess(int price, int upgradeTreePoint)
    {
        Talents.UpGradeItem(selectItem.toolConfig!.toolId, price, upgradeTreePoint);
        RefreshLevelState();
        OnSelectItem(selectItem, true);
    }

    public void ClickRevert() => RewardedVideo.Offer(Game.usefulAssets.taviqvembad10, "RevertTree", () =>
    {
        Talents.RevertAll();
        revertAudio.Play();
        RefreshLevelState();
        // Levels and prices have changed, but the focus stays where it is.
        OnSelectItem(selectItem, false);
    });

    /// <summary>
    /// The number of levels bought is the index of the next one, as the list starts at 0: after two
    /// levels, entry 2 describes the third.
    /// </summary>
    private static string DescribeNextLevel(ToolConfig talent) => string.Join('\n',
        talent.calculateMessagesGloble[Talents.GetItem(talent.toolId).upgradeCount].Select(change => change.GetDesc(false)));

    private static bool SpendPoint()
    {
        if (Game.itemManager.GetItemCount(ItemNames.TalentPoint) <= 0) return false;
        Game.itemManager.RemoveItem(ItemNames.TalentPoint, 1);
        return true;
    }

    // Stored as one, or a kill in between would take the price and give nothing.
    private void Buy(Func<bool> pay, int coins, int points) => SaveManager.SaveTogether(() =>
    {
        if (!pay())
        {
            Toast.Show(MutilangManager.GetMuti("您的/*金币*/不够哦"));
            return;
        }
        BuySuccess(coins, points);
        upAudio.Play();
    });
}
