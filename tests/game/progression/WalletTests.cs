/*
 * Checks how coins and items are granted, spent and saved. The tests act on payManager and
 * itemManager, then compare the live figures, the toasts and the raw saved JSON, and relaunch to
 * see what was kept. The last test goes through the item table and needs no round.
 */
namespace Quellmarsh.Game.Tests;

public class WalletTests
{
    [Fact]
    public void The_balance_is_grants_less_spends_and_outlives_a_kill()
    {
        var driver = GameDriver.AtTitle();
        var wallet = driver.Game.payManager;
        int changes = 0;
        wallet.onDiamondChangeEvent += () => changes++;
        foreach (int count in (int[])[100, 0, -5, 50])
            wallet.Charge(new PayData { count = count, getType = PayData.GetFunctionType.Battle });
        Assert.Equal(["充值金额为什么是复数?", "-5"], driver.Errors);
        Assert.True(wallet.Pay(30));
        // 121 is one coin more than the balance of 100 + 50 - 30, and the refused spend leaves no
        // entry in PayRecord.
        Assert.False(wallet.Pay(121));
        // The balance moved three times but the event fired four times, so a listener must accept
        // a call that changes nothing.
        Assert.Equal((120, 4), (wallet.GetMoneyCount(), changes));
        Assert.Equal("[30]", SaveManager.Load("payData", "PayRecord")!.ToJsonString());
        Assert.Equal("""{"count":100,"price":0,"getType":6}""", SaveManager.Load("payData", "ChargeRecord")![0]!.ToJsonString());

        driver = driver.Relaunch();
        driver.Frames();
        // Spending exactly the whole balance is allowed.
        Assert.True(driver.Game.payManager.Pay(120));
        Assert.Equal(0, driver.Game.payManager.GetMoneyCount());
    }

    [Fact]
    public void Rewards_go_to_the_wallet_the_day_card_or_the_bag()
    {
        var driver = GameDriver.AtTitle();
        var items = driver.Game.itemManager;
        items.AddItem("diamond", 500);
        items.AddItem("免广告日卡", 7);
        items.AddItem("天赋点", 3);
        // The [REMOVE] mark turns a grant into a removal at either end of the key. Here 3 - 1
        // leaves 2 points, while taking 2 of the 1 ticket below leaves no entry in the bag.
        items.AddItem("天赋点[REMOVE]", 1);
        items.AddItem("免广告劵", 1);
        items.AddItem("[REMOVE]免广告劵", 2);
        items.RemoveItem("永久免广告", 1);
        driver.Until(() => driver.Texts.Contains("You got 500 Coins!"));
        driver.Until(() => driver.Texts.Contains("You got Talent Point ×3 (you have 3)"));
        // This comes before the pebble, whose toast shows its bare key instead of a translated
        // name.
        Assert.Empty(driver.MissingTexts);
        items.AddItem("pebble", 1);
        driver.Until(() => driver.Texts.Contains("You got pebble ×1 (you have 1)"));

        driver = driver.Relaunch();
        driver.Frames();
        Assert.Equal(500, driver.Game.payManager.GetMoneyCount());
        Assert.Equal("2026-03-11", driver.Game.adManager.adSaveData.FreeCardEnd());
        var bag = SaveManager.Load("ItemManager", "Data")!;
        // The options matter: the default ones would escape the Chinese key and the texts would
        // differ.
        Assert.Equal("""{"haveItems":{"天赋点":2,"pebble":1}}""", bag.ToJsonString(GameJson.Options));
    }

    [Fact]
    public void Every_item_has_a_name_and_an_icon()
    {
        var driver = GameDriver.AtTitle();
        Assert.All(driver.Game.usefulAssets.itemMessageConfig.list, item =>
        {
            Assert.True(MutilangManager.HaveKey(item.name));
            Assert.NotNull(App.Content.Sprite(item.iconPath!));
        });
    }
}
