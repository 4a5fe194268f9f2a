/*
 * Checks what all tools share: being added, levelled and removed, their offers, cool-down,
 * upgrades and statistics. ToolManager owns the tools and the Arena advances the frames in which
 * loading, attacks and removal take effect. Several tests write a tool's fields directly to reach
 * a state quickly, and the order of those writes and the following steps matters.
 */
namespace Quellmarsh.Game.Tests;

public class ToolFrameworkTests : ArenaTests
{
    private ToolManager Tools => Arena.Game.toolManager;

    private List<string> Offered => [.. Tools.GetAllUpgradeCanUseToolList().Select(row => row.toolId)];

    [Fact]
    public void Requests_made_before_the_template_arrives_end_as_one_tool()
    {
        List<ToolObjectBase> given = [];
        Tools.AddTool("bomb", given.Add);
        Tools.AddTool("bomb", given.Add);
        Tools.AddTool("no-such-tool", given.Add);
        Arena.Frames(3);

        // The second request found the first one pending and became a level, not a second tool.
        // The unknown id never calls back and leaves one error.
        var bomb = Assert.Single(Tools.weaponTools);
        Assert.Equal([bomb, bomb], given);
        Assert.Equal(2, bomb.level);
        Assert.Contains("no-such-tool", Assert.Single(Arena.Errors));
    }

    [Fact]
    public void Levels_add_up_on_the_player_and_the_last_one_taken_removes_the_tool()
    {
        float hearts = Arena.Player.maxHp;
        var passive = Arena.Give("stout-heart");
        for (int i = 0; i < 10; i++) Arena.Give("stout-heart");
        // Eleven gifts stop at maxLevel, and each level is worth one heart.
        Assert.Equal((passive.toolConfig.maxLevel, hearts + passive.level), (passive.level, Arena.Player.maxHp));

        Tools.SubToolLevel("stout-heart", passive.level - 1);
        Assert.Equal(hearts + 1, Arena.Player.maxHp);
        Tools.SubToolLevel("stout-heart", 1);
        Arena.Frames();
        Assert.Equal((hearts, false), (Arena.Player.maxHp, passive.Exists()));
        Assert.Empty(Tools.toolObjectList.Concat(Tools.otherTools).Concat(Tools.upgradePoolTypeToolObjectList));
        Assert.Null(Tools.GetPlayerToolObjectById("stout-heart"));
    }

    [Fact]
    public void Full_slots_and_last_levels_end_the_offers()
    {
        Arena.Game.usefulAssets.weaponMaxCount = 1;
        Assert.Contains("flail", Offered);
        var bomb = Arena.Give("bomb");
        // The only weapon slot is taken: the bomb can still gain levels, a new weapon cannot come,
        // and a passive does not need that slot.
        Assert.Equal((true, false, true), (Offered.Contains("bomb"), Offered.Contains("flail"), Offered.Contains("stout-heart")));
        bomb.UpLevel(bomb.toolConfig.maxLevel - 1);
        Assert.DoesNotContain("bomb", Offered);
    }

    [Fact]
    public void The_cool_down_counts_from_the_end_of_an_attack_and_not_for_the_dead()
    {
        Arena.Player.countDownDefault = 0.5f;
        var flail = Arena.Give("flail", "count");
        Arena.Until(() => flail.isUsing, within: 0.02f);
        Arena.Until(() => !flail.isUsing);
        // Measured from the end of the attack. The player's factor of 0.5 halves the tool's own
        // countDown.
        Assert.Equal(flail.countDown / 2, SecondsUntil(() => flail.isUsing), 0.04f);

        Arena.Player.isDie = true;
        Arena.Seconds(3);
        Assert.Equal((0, false), (flail.timer, flail.isUsing));
    }

    [Fact]
    public void An_attack_without_bullets_or_with_one_that_fails_still_ends()
    {
        var bomb = (ToolObject_Boom)AttackOnce("bomb");
        // One bullet more than attackCount is fired, so this attack has none and must end at once.
        bomb.attackCount = -1;
        bomb.Attack();
        Assert.False(bomb.isUsing);
        Assert.Single(Live<ToolObject_BoomBullet>());

        (bomb.attackCount, bomb.timer, Arena.StopOnException) = (1, 9999, false);
        // A template without a bullet behaviour makes both shots of the attack throw. The timer is
        // already past any cool-down, so the attack starts by itself.
        bomb.bulletPrefab = new(new Template("dud", _ => { }));
        Arena.Seconds(1);
        Assert.Equal((2, false), (Arena.Exceptions.Count, bomb.isUsing));
    }

    [Fact]
    public void Upgrades_are_set_then_added_then_multiplied_in_whatever_order_they_were_picked()
    {
        var tool = Arena.Give("bomb");
        var twice = Damage(PlayerActor.ControType.multi, "2");
        var plus = Damage(PlayerActor.ControType.add, "2.5");
        tool.selectableUpgradeValues = [twice, plus];
        foreach (var pick in new[] { twice, plus, Damage(PlayerActor.ControType.set, "10"), plus })
            Tools.AddToolSelectableUp(tool, pick);

        // Set to 10, plus 2.5 twice, times 2 gives 30; applied in the order picked it would be
        // 12.5.
        Assert.Equal(30, tool.damage);
        // The addition has been picked as often as its count of 2 allows, while the doubling has
        // one pick left.
        Assert.Equal([twice], tool.GetCanUseUpgradeConfigs());

        static SelectableUpgradeValue Damage(PlayerActor.ControType kind, string value) =>
            new() { count = 2, calculateMessages = [new() { valueName = "damage", controType = kind, value = value }] };
    }

    [Fact]
    public void Hits_carry_both_sets_of_numbers_count_once_and_are_remembered_through_an_upgrade()
    {
        var (_, survivor) = (Arena.Dummy(1, 0, hp: 5), Arena.Dummy(-1, 0));
        (Arena.Player.damageDefault, Arena.Player.currentHp) = (2, 1);
        var bomb = AttackOnce("bomb");
        (bomb.killBlood, bomb.countBlood) = (0.25f, 0.125f);
        // The bullet was made before the numbers above were changed, so it has to take them over
        // again.
        Live<ToolObject_BoomBullet>().Single().RefreshAttackMessage();
        Arena.Until(() => bomb.statisticsKill > 0);
        // One kill at 0.25 and two hits at 0.125 make 0.5. The player's damage of 2 doubles the
        // bomb's.
        Assert.Equal((2 * bomb.damage, 0.5f), (DamageTo(survivor), Arena.Player.autoAddHp));

        // The killed dummy counts with the 5 health that it had, not with the full damage of the
        // hit.
        var record = (1, 5.0 + DamageTo(survivor), bomb.creatTime);
        Arena.Give("bomb", "damage");
        Assert.Equal(record, (bomb.statisticsKill, bomb.statisticsDamage, bomb.creatTime));
    }
}
