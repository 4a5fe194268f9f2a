/*
 * Compares the damage of all weapons in one simulated late minute and keeps each within a factor
 * of three of the median.
 */
namespace Quellmarsh.Game.Tests;

public class WeaponStrengthTests
{
    [Fact]
    public void Fully_upgraded_no_weapon_is_useless_and_none_outshines_the_rest()
    {
        var dealt = FiringRange.DamageDealers.ToDictionary(toolId => toolId, toolId => FiringRange.InALateMinute(toolId));
        double median = dealt.Values.Order().ElementAt(dealt.Count / 2);
        Assert.DoesNotContain(dealt, weapon => weapon.Value < median / 3 || weapon.Value > median * 3);
    }
}
