/*
 * Checks which spot the god hand picks, when it strikes and what its upgrades add. The target is a
 * cell of the field chosen by how many enemies stand in it, so the dummies are placed in pairs
 * within one cell.
 */
namespace Quellmarsh.Game.Tests;

public class GodHandTests : ArenaTests
{
    private List<ToolObject_GodHandBullet> Hands => Live<ToolObject_GodHandBullet>();

    [Fact]
    public void It_strikes_the_first_of_the_fullest_cells_once()
    {
        var (struck, spared) = (Arena.Dummy(-3.4f, 1.5f), Arena.Dummy(2.6f, -3));
        Arena.Dummy(-2.6f, 1.5f);
        Arena.Dummy(3.4f, -3);
        var tool = AttackOnce("god-hand");
        Assert.Equal(new Vector3(-3, 0, 1.5f), Hands.Single().Position);

        // The blow falls a quarter of a second after the hand appears, and the hand stays for one
        // more second.
        Assert.Equal(0.25f, SecondsUntil(() => DamageTo(struck) > 0), 0.04f);
        Assert.Equal(1, SecondsUntil(() => Hands.Count == 0), 0.04f);
        Assert.Equal((tool.damage, 0), (DamageTo(struck), DamageTo(spared)));

        Arena.Dummy(3, -2.4f);
        // The third dummy breaks the tie. The result is the cell's centre and not the mean of the
        // dummies, whose z would be -2.8.
        Assert.Equal(new Vector3(3, 0, -3), ((ToolObject_GodHand)tool).GetIntensivePoint());
    }

    [Theory]
    [InlineData]
    [InlineData("gather")]
    public void Only_a_gathering_hand_collects_and_only_the_experience_under_it(params string[] upgrades)
    {
        Arena.Dummy(-5.4f, 1.5f);
        Arena.Dummy(-4.6f, 1.5f);
        var under = Arena.Drop(ResourceGoodManager.ResourceGoodType.Exp1, -3.6f, 1.5f);
        var beside = Arena.Drop(ResourceGoodManager.ResourceGoodType.Exp1, -5, -1.5f);
        var coin = Arena.Drop(ResourceGoodManager.ResourceGoodType.Coin1, -5, 2.3f);
        AttackOnce("god-hand", upgrades);
        Arena.Seconds(4);
        var lying = Arena.Game.resourceGoodManager.Lying;
        Assert.Equal([upgrades.Length == 0, true, true], new[] { under, beside, coin }.Select(lying.Contains));
    }

    [Fact]
    public void With_insight_a_level_up_brings_the_next_hand_sooner()
    {
        var tool = AttackOnce("god-hand", "insight");
        float before = tool.timer;
        Arena.Player.OnUpgradeEvent!();
        // The timer counts up towards the cool-down, so adding three seconds brings the attack
        // nearer.
        Assert.Equal(before + 3, tool.timer);
    }
}
