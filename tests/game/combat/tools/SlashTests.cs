/*
 * Checks the slash: its direction, its chained second cut, its streak bonus and the mark that
 * shows where it will fall. Most tests make the first cut with AttackOnce and further ones with
 * Swing, which lets each cut finish before the next. Damage is added up on the dummies, so
 * expected values cover all the cuts so far.
 */
namespace Quellmarsh.Game.Tests;

public class SlashTests : ArenaTests
{
    private List<ToolObject_SortSwordBullet> Slashes => Live<ToolObject_SortSwordBullet>();

    [Fact]
    public void It_cuts_once_the_way_that_the_player_last_went()
    {
        var (right, left) = (Arena.Dummy(1.8f, 0.5f), Arena.Dummy(-1.8f, 0.5f));
        var tool = AttackOnce("slash");
        Assert.Equal(0.2f, SecondsUntil(() => DamageTo(right) > 0), 0.04f);
        Assert.Equal(0.3f, SecondsUntil(() => Slashes.Count == 0), 0.04f);
        Assert.Equal((tool.damage, 0), (DamageTo(right), DamageTo(left)));

        ((PlayerActorController)Arena.Player.actorController).moveDir = -Space.Right;
        Arena.Seconds(0.5f);
        Swing(tool);
        // The right dummy still has only its first hit, so the second cut went to the left alone.
        Assert.Equal((tool.damage, tool.damage), (DamageTo(right), DamageTo(left)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2, "chain")]
    public void With_the_chain_a_slash_that_kills_two_is_followed_by_one_more(int cuts, params string[] upgrades)
    {
        Arena.Dummy(1, 1.2f, hp: 1);
        Arena.Dummy(1, -0.2f, hp: 1);
        var tough = Arena.Dummy(1.8f, 0.5f);
        var tool = AttackOnce("slash", upgrades);
        // Late enough for the first cut to have landed at 0.2 seconds and early enough for it to
        // be still live, so a chained cut makes two.
        Arena.Seconds(0.3f);
        Assert.Equal(cuts, Slashes.Count);
        Arena.Seconds(1);
        Assert.Equal(cuts * tool.damage, DamageTo(tough));
    }

    [Fact]
    public void A_streak_adds_damage_until_a_miss_or_an_upgrade()
    {
        var enemy = Arena.Dummy(1.5f, 0.5f, hp: 1000);
        var tool = (ToolObject_SortSword)AttackOnce("slash", "streak");
        Arena.Seconds(0.6f);
        Swing(tool);
        Swing(tool);
        // The three hits carry a bonus of zero, one and two steps.
        Assert.Equal(3 * tool.damage + (1 + 2) * tool.coroutineAttackAddDamage, DamageTo(enemy), 0.01f);

        Arena.Give("slash", "damage");
        Swing(tool);
        // The upgrade cleared the streak and this hit began a new one; otherwise the count would
        // be 4.
        Assert.Equal(1, tool.currentCoroutineCount);
        enemy.Position = Space.Right * -4;
        Swing(tool);
        Assert.Equal(0, tool.currentCoroutineCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mark_follows_the_player_at_the_tools_size_and_goes_with_the_tool(bool removed)
    {
        var tool = (ToolObject_SortSword)AttackOnce("slash", "size");
        Arena.Player.Position = Space.Forward * 2;
        Arena.Frames(2);
        Assert.Equal((Arena.Player.Position, tool.SizeFactor), (tool.dirPreview.Position, tool.dirPreview.Scale.X));

        if (removed) Arena.Game.toolManager.RemoveTool(tool);
        else tool.Object.Destroy();
        // The mark must go both when the manager removes the tool and when only the tool's object
        // is destroyed.
        Arena.Frames();
        Assert.False(tool.dirPreview.Exists());
    }

    /// <summary>
    /// Attacks without waiting for the cool-down and returns once no slash is left, so the hit and
    /// the streak count are settled.
    /// </summary>
    private void Swing(ToolObjectBase tool)
    {
        tool.Attack();
        Arena.Until(() => Slashes.Count == 0);
    }
}
