namespace Quellmarsh.Game.Tests;

public class WeaponStrengthTests
{
    [Fact]
    public void Fully_upgraded_no_weapon_is_useless_and_none_outshines_the_rest()
    {
        var dealt = WeaponPaceTests.Weapons.Cast<string>().ToDictionary(toolId => toolId, DamageInALateMinute);
        double median = dealt.Values.Order().ElementAt(dealt.Count / 2);
        Assert.DoesNotContain(dealt, weapon => weapon.Value < median / 3 || weapon.Value > median * 3);
    }

    // The player runs in a wide circle through the marsh's last waves, unhurt and learning nothing.
    private static double DamageInALateMinute(string toolId)
    {
        var game = GameDriver.AtTitle().StartRound(empty: false);
        var tools = game.Game.toolManager;
        tools.toolObjectList.ToList().ForEach(tools.RemoveTool);
        game.Game.levelExpMap.exp = [int.MaxValue];
        game.Player.RefreshNeesExp();
        game.Player.lastHitTime = float.PositiveInfinity;
        var tool = game.GiveFullyUpgraded(toolId);
        game.SkipTo(490);

        var pad = game.Host.Devices.Gamepad;
        pad.IsConnected = true;
        for (int step = 0; step < 240; step++)
        {
            pad.LeftStick = Expand.RotateAngle(Vector2.UnitX, 9 * step);
            game.Seconds(0.25f);
            game.Panel<ChestPanel>()?.Close();
        }
        return tool.statisticsDamage;
    }
}
