/*
 * Checks the directions of successive shock waves and how far each one hits. An attack releases
 * its waves one after another, so the tests wait for isUsing to drop before they look at the whole
 * fan.
 */
namespace Quellmarsh.Game.Tests;

public class ShockWaveTests : ArenaTests
{
    private List<ToolObject_ShockWaveBullet> Waves => Live<ToolObject_ShockWaveBullet>();

    [Theory]
    [InlineData("damage", new[] { 0, 30, 60, 90 })]
    [InlineData("spread", new[] { 0, 45, 90, 135, 180 })]
    [InlineData("twin", new[] { 0, 30, 60, 90, 180, 210, 240, 270 })]
    public void Waves_fan_out_around_the_player(string upgrade, int[] angles)
    {
        var tool = AttackOnce("shock-wave", upgrade);
        Arena.Until(() => !tool.isUsing);
        Assert.Equal(angles, Waves.Select(wave => AngleOf(wave.Position)).Order());
    }

    [Fact]
    public void The_sweep_goes_on_after_an_upgrade()
    {
        var tool = AttackOnce("shock-wave");
        Arena.Seconds(2);
        Arena.Give("shock-wave", "damage");
        tool.Attack();
        // The first attack ended at 90, so the next wave is at 120; an upgrade that reset the
        // sweep would give 0.
        Assert.Equal(120, AngleOf(Waves.Single().Object.Right));
    }

    [Theory]
    [InlineData]
    [InlineData("reach")]
    public void A_wave_hits_everything_on_its_way_once_as_far_as_it_reaches(params string[] upgrades)
    {
        var (near, middle, far) = (Arena.Dummy(2.2f, 0.3f), Arena.Dummy(3.4f, 0), Arena.Dummy(4.8f, 0));
        var tool = AttackOnce("shock-wave", upgrades);
        Arena.Until(() => !tool.isUsing && Waves.Count == 0);
        // The number of upgrades serves as a factor: the far dummy takes nothing without reach and
        // one hit with it.
        Assert.Equal([tool.damage, tool.damage, tool.damage * upgrades.Length], new[] { near, middle, far }.Select(DamageTo));
    }
}
