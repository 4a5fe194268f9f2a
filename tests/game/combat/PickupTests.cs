/*
 * Drops pickups around a hero who stands at the origin and checks what reaches him, what stays
 * lying and what each kind is worth. Lying is the common measure: a pickup leaves that list once
 * it is eaten, drawn in or expired. The hero starts with 5 hearts, and his level is raised first
 * so that experience never opens a level-up screen in the middle of a test.
 */
using System.Text.Json.Nodes;
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game.Tests;

public class PickupTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    // So high that no level-up interrupts.
    public PickupTests() => Player.level = 60;

    private PlayerActor Player => driver.Player;
    private ResourceGoodManager Pickups => driver.Game.resourceGoodManager;

    [Theory]
    [InlineData(0, 20, 0, 0)]
    [InlineData(0.3f, 0, 0.3, 0)]
    [InlineData(0.3f, 4, 0.5, 0.25)]
    public void Luck_raises_any_chance_but_zero_and_the_share_of_hearts(float chance, float lucky, double drops, double hearts)
    {
        const int Rolls = 2000;
        Player.lucky = lucky;
        // Hearts weigh nothing here, so without luck none may drop; with luck 4 they make up half
        // of the drops, 0.25 of 0.5. The unknown name must take no part, or its 99 against 8 would
        // swamp the real kinds.
        var table = ResourceGoodDropConfig.GetConfig(chance, new JsonObject { ["Exp1"] = 8, ["Hp"] = 0, ["NoKind"] = 99 });
        for (int i = 0; i < Rolls; i++) Pickups.Creat(table, new Vector3(9, 0, 0));
        // With 2000 rolls the standard deviation is at most about 0.011, so 0.04 leaves more than
        // three of them.
        Assert.Equal(drops, Pickups.Lying.Count / (double)Rolls, 0.04);
        Assert.Equal(hearts, Pickups.Lying.Count(pickup => pickup.goodType == ResourceGoodType.Hp) / (double)Rolls, 0.04);
    }

    [Fact]
    public void Crystals_and_coins_are_drawn_in_but_a_heart_must_be_stepped_on_and_needed()
    {
        Player.growUp = 2;
        driver.Drop(ResourceGoodType.Exp2, 0.8f, 0);
        driver.Drop(ResourceGoodType.Coin2, -0.8f, 0);
        ResourceGood[] left = [driver.Drop(ResourceGoodType.Exp1, 1.5f, 0), driver.Drop(ResourceGoodType.Hp, 0.7f, 0)];
        driver.Drop(ResourceGoodType.Hp, 0.2f, 0);
        driver.Seconds(1);
        // Three stay: the crystal at 1.5, the heart at 0.7 and the heart underfoot, which a full
        // hero does not need. After losing 3 he has 2 hearts, takes the one underfoot and has 3.
        Assert.Equal((8, 5, 3), (Player.exp, driver.Game.gameRoundData.gotMoneyCount, Pickups.Lying.Count));

        Player.AddHp(-3);
        driver.Seconds(1);
        Assert.Equal(3, Player.currentHp);
        Assert.Equal(left, Pickups.Lying);
    }

    [Fact]
    public void A_magnet_over_thousands_of_pickups_makes_no_room_for_them_in_its_frame()
    {
        // A grid of 50 by 60, with i / 50 as a whole-number row, beginning far enough away that
        // nothing is drawn in before the magnet.
        for (int i = 0; i < 3000; i++) driver.Drop(ResourceGoodType.Coin1, 5 + i % 50 * 0.1f, 5 + i / 50 * 0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pickups.MagnetEatAll();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Empty(Pickups.Lying);

        // The line in the log and the new sum of coins on the display.
        Assert.InRange(allocated, 0, 4096);
    }

    [Theory]
    [InlineData(5, 5, 3)]
    [InlineData(3, 4, 2)]
    public void A_magnet_brings_everything_worth_having_exactly_once(float hp, float hpAfter, int left)
    {
        Player.currentHp = hp;
        for (int i = 0; i < 30; i++) driver.Drop(i % 3 == 0 ? ResourceGoodType.Coin1 : ResourceGoodType.Exp1, 1.5f + i * 0.3f, 0);
        // Out of reach of everything but the magnet. At full health the heart, the second magnet
        // and the spoiled heart all stay, which makes 3; a hero with 3 hearts gets the heart too,
        // which leaves 2.
        foreach (var kind in new[] { ResourceGoodType.Hp, ResourceGoodType.Magnet, ResourceGoodType.BadHP })
            driver.Drop(kind, 0, 6);
        driver.Drop(ResourceGoodType.Magnet, 0, 0);
        driver.Seconds(2);
        Assert.Equal((20, 10), (Player.exp, driver.Game.gameRoundData.gotMoneyCount));
        Assert.Equal((hpAfter, left), (Player.currentHp, Pickups.Lying.Count));
    }

    [Fact]
    public void Spoiled_pickups_cost_the_experience_and_a_heart()
    {
        Player.exp = 30;
        driver.Drop(ResourceGoodType.BadExp, 0, 0);
        driver.Drop(ResourceGoodType.BadHP, 0, 0);
        driver.Seconds(1);
        Assert.Equal((0, 4), (Player.exp, Player.currentHp));
    }

    [Fact]
    public void With_a_lifetime_what_lies_expires_and_what_flies_arrives()
    {
        driver.Game.diffcultObject!.dropItemDestroyTime = 0.2f;
        var lying = driver.Drop(ResourceGoodType.Exp2, 3, 0);
        // Already flying when the lifetime of 0.2 runs out, so it must still arrive and give its 1
        // experience, while its neighbour at the same place expires.
        Pickups.EatResource(driver.Drop(ResourceGoodType.Exp1, 3, 0), 0);
        driver.Seconds(1.2f);
        Assert.Equal((1, 0, false), (Player.exp, Pickups.Lying.Count, lying.Object.ActiveInHierarchy));
    }
}
