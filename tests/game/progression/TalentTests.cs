/*
 * Checks talent purchases and their effects in a whole game run by GameDriver. One test clicks
 * through the talent panel, finding its buttons by the texts that GetMuti returns for Chinese
 * keys, and checks prices, refusals and the refund. The other buys straight from the manager,
 * restarts, and reads the effects from the player of a new round.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game.Tests;

public sealed class TalentTests
{
    [Fact]
    public void PurchasesRaiseEveryPriceAndARefundReturnsAllThatWasPaid()
    {
        var game = GameDriver.AtTitle();
        var (talents, wallet, items) = (game.Game.upgradeTreeManager, game.Game.payManager, game.Game.itemManager);
        game.Game.usefulAssets.upgradTreePriceUp = new Curve(new(0, 0.999f), new(1, 1.5f));
        wallet.Charge(new PayData { count = 200 });
        items.AddItem(ItemNames.TalentPoint, 1);
        items.AddItem(ItemNames.AdFreeForGood, 1);
        game.Open<UpgradeTreePanel>();

        // The first talent costs 99 and earns a task's 50; the second costs 150; the third is refused, as is the second point.
        foreach (string button in (string[])["升级天赋", "升级天赋", "升级天赋", "使用天赋点", "使用天赋点"]) game.Click(GetMuti(button));
        // Three levels are two bought and one from the talent point; the coins are 200 - 99 + 50 -
        // 150 = 1.
        Assert.Equal((3, 1L, 0), (talents.GetItem("might").upgradeCount, wallet.GetMoneyCount(), items.GetItemCount(ItemNames.TalentPoint)));
        Assert.False(talents.IsHaveCanByTool());

        game.Click(GetMuti("重置天赋"));
        game.Seconds(1);
        // The refund adds 99 + 150 to the 1 coin left, so the task's 50 is kept.
        Assert.Equal((0, 250L, 1), (talents.GetAlreadyUpgradCount(), wallet.GetMoneyCount(), items.GetItemCount(ItemNames.TalentPoint)));
    }

    [Fact]
    public void BoughtLevelsSurviveARestartAndStartTheRoundWithFullHealth()
    {
        var first = GameDriver.AtTitle();
        foreach (var talent in first.Game.upgradeTreeManager.GetAllUpgradTreeTool())
            for (int i = 0; i < talent.maxLevel; i++) first.Game.upgradeTreeManager.UpGradeItem(talent.toolId, 0, 1);

        var game = first.Relaunch();
        game.Frames();
        game.WaitFor<SelectActorPanel>();
        // With a million coins in the wallet, the zero below cannot come from a lack of money.
        game.Game.payManager.Charge(new PayData { count = 1_000_000 });
        Assert.Equal(0, game.Game.upgradeTreeManager.GetCanByToolCount());
        game.StartRound(empty: false);

        var player = game.Player;
        // One comparison holds three facts: maxHp is 3 above its default, currentHp equals maxHp,
        // and there are 2 revives.
        Assert.Equal((player.maxHpDefault + 3f, player.maxHp, 2), (player.maxHp, player.currentHp, player.rebirthTime));
        Assert.Equal(player.damageDefault + 0.3f, player.damage, 0.001f);
        Assert.DoesNotContain(game.Game.toolManager.otherTools, tool => tool.toolConfig.toolPoolType == ToolPoolType.SkillTree);
    }
}
