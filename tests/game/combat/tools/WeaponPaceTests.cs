/*
 * Runs every damage dealer of FiringRange through the same three checks: frame rate, pauses and
 * allocation. A weapon added to DamageDealers is covered without a change here.
 */
namespace Quellmarsh.Game.Tests;

/// <summary>Whatever a weapon shoots, frames and pauses change nothing, and its rhythm makes no garbage.</summary>
public class WeaponPaceTests
{
    public static TheoryData<string> Weapons => [.. FiringRange.DamageDealers];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void It_deals_the_same_damage_at_any_frame_rate(string toolId)
    {
        double[] dealt = [.. new[] { 30, 60, 200 }.Select(framesASecond => FiringRange.AmongDummies(toolId, framesASecond))];
        // The best rate may exceed the worst by 15 percent. A weapon that deals nothing at some
        // rate fails as well, because dividing by zero gives infinity or NaN.
        Assert.True(dealt.Max() / dealt.Min() <= 1.15, string.Join(", ", dealt));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Its_bullets_neither_hit_nor_move_in_a_pause(string toolId)
    {
        var (game, tool) = FiringRange.InACrowd(toolId);
        // Twenty pauses spread over two seconds of play catch bullets in different phases of their
        // flight.
        for (int pause = 0; pause < 20; pause++)
        {
            game.Seconds(0.1f);
            game.Game.PauseFor("test");
            game.Frames();
            var before = (tool.statisticsDamage, Places());
            game.Seconds(0.5f);
            Assert.Equal(before, (tool.statisticsDamage, Places()));
            game.Game.ResumeFrom("test");
        }

        string Places() => string.Join(' ', game.Stage.FindAll<ToolBulletBase>().Select(bullet => bullet.Position));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Once_warm_it_allocates_nothing(string toolId)
    {
        var (game, _) = FiringRange.InACrowd(toolId);
        // Lets pools and lists grow to their working size before allocation is counted.
        game.Seconds(20);
        Assert.Equal(0, Garbage.Of(() => game.Seconds(3)));
    }
}
