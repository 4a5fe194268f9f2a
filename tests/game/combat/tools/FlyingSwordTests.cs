/*
 * Checks the flying sword from its retreat behind the player, through its piercing flight, to its
 * return. The tests step the Arena to a phase of the flight and then read the position or the
 * damage. Distances are measured from the origin, where the player stands throughout.
 */
namespace Quellmarsh.Game.Tests;

public class FlyingSwordTests : ArenaTests
{
    private List<ToolObject_FlySwordBullet> Swords => Live<ToolObject_FlySwordBullet>();

    [Fact]
    public void It_backs_away_hovers_and_then_pierces_as_many_as_it_may()
    {
        var line = Enumerable.Range(0, 5).Select(i => Arena.Dummy(2 + i * 0.6f, 0)).ToList();
        var tool = AttackOnce("flying-sword");
        // By now the retreat is over, so two readings 0.1 seconds apart must be the same.
        Arena.Seconds(0.34f);
        var hovering = Swords.Single().Position;
        Arena.Seconds(0.1f);
        Assert.True(hovering.X < -0.5f);
        Assert.Equal(hovering, Swords.Single().Position);

        Arena.Until(() => Swords.Count == 0);
        Assert.Equal(line.Select((_, i) => i < tool.PassLimit ? tool.damage : 0), line.Select(DamageTo));
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 180 })]
    [InlineData(3, new[] { 150, 170, 190 })]
    [InlineData(9, new[] { 90, 110, 130, 150, 170, 190, 210, 230, 250 })]
    public void The_swords_fan_out_away_from_the_aim(int count, int[] angles)
    {
        var tool = AttackOnce("flying-sword");
        Arena.Until(() => Swords.Count == 0);
        // An attack makes one sword more than attackCount, so -1 gives none. The first sword has
        // to be gone by now, or it would be counted too.
        tool.attackCount = count - 1;
        tool.Attack();

        // Each points from its start at a place that is one unit from the player.
        Assert.Equal(angles.Order(), Swords.Select(sword =>
        {
            // Solves for the distance along the sword's direction to the unit circle, taking the
            // root ahead. A sword at x = -0.5 pointing left has along = 0.5 and reach = 1 - 0.5,
            // which leads to x = -1, or 180 degrees.
            float along = Vector3.Dot(sword.Position, sword.Object.Right);
            float reach = MathF.Sqrt(along * along + 1 - sword.Position.LengthSquared()) - along;
            return AngleOf(sword.Position + sword.Object.Right * reach);
        }).Order());
    }

    [Theory]
    [InlineData(2, 0, 30)]
    [InlineData(0.1f, 2, 60)]
    [InlineData(0.1f, -3, 200)]
    [InlineData(-5, 3, 60)]
    public void A_returning_sword_comes_home(float x, float z, int framesASecond)
    {
        Arena.FrameSeconds = 1f / framesASecond;
        var enemy = Arena.Dummy(x, z);
        AttackOnce("flying-sword", "return");
        var sword = Swords.Single();
        Arena.Until(() => !sword.IsLive, within: 6);
        Assert.True(DamageTo(enemy) > 0);
        Assert.InRange(sword.Position.Length(), 0, 1);
    }
}
