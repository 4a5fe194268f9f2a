/*
 * Checks where the fire cones of an attack land, when they hurt and how their sweep carries on.
 * Each test starts from AttackOnce on the shared Arena, steps time and reads live bullets and
 * dummies. The sweep test depends on its order, since every attack continues from the angle that
 * the last one reached.
 */
namespace Quellmarsh.Game.Tests;

public class FireConeTests : ArenaTests
{
    private List<SceneObject> Marks => [.. Arena.Player.Object.Children.Where(child => child.Name.EndsWith("preview"))];

    [Fact]
    public void A_cone_hurts_once_what_is_under_it_as_it_flares()
    {
        var (inside, beyond, behind) = (Arena.Dummy(3.2f, 0), Arena.Dummy(3.9f, 0), Arena.Dummy(-2, 0));
        var fire = AttackOnce("fire-cone");
        Assert.Equal(fire.damage, DamageTo(inside));

        // Put down after the flare, inside the first cone's area, so its zero shows that a burning
        // cone no longer hurts.
        var late = Arena.Dummy(2.1f, 0.6f);
        Assert.InRange(SecondsUntil(() => Live<ToolObct_FireAreaBullet>().Count == 0), 1, 1.2f);
        Assert.Equal([fire.damage, 0, 0, 0], new[] { inside, beyond, behind, late }.Select(DamageTo));
    }

    [Fact]
    public void The_sweep_goes_on_across_attacks_and_upgrades_where_the_marks_said()
    {
        var fire = (ToolObct_FireArea)AttackOnce("fire-cone");
        int step = (int)fire.deltaAngle;
        Arena.Seconds(0.3f);
        Assert.Equal([0, step], Angles());
        Assert.Empty(Marks);

        Arena.Give("fire-cone", "twin", "size");
        Arena.Seconds(1.5f);
        // The first attack used 0 and one step, so the next begins at two steps; the twin adds the
        // opposite direction, 180 degrees on.
        Assert.Equal([2 * step, 2 * step + 180], Marks.Select(mark => AngleOf(mark.Position)).Distinct().Order());
        var promised = Marks.Select(mark => (mark.Position, mark.Scale.X)).ToList();

        fire.Attack();
        Assert.Empty(Marks);
        Assert.All(Live<ToolObct_FireAreaBullet>(), cone => Assert.Contains(promised,
            mark => (mark.Position - cone.Position).Length() < 0.01f && MathF.Abs(mark.X - cone.Object.Scale.X) < 0.01f));
        Arena.Seconds(0.3f);
        Assert.Equal([2 * step, 3 * step, 2 * step + 180, 3 * step + 180], Angles());

        Arena.Until(() => Marks.Count > 0);
        Arena.Game.toolManager.RemoveTool(fire);
        Assert.Empty(Marks);
    }

    [Fact]
    public void A_count_that_rises_during_an_attack_lengthens_it()
    {
        var fire = AttackOnce("fire-cone");
        // Raised while the attack is running, so the loop must read the count again for each cone.
        fire.attackCount += 2;
        Arena.Until(() => !fire.isUsing);
        Assert.Equal(fire.BulletCount, Live<ToolObct_FireAreaBullet>().Count);
    }

    private IEnumerable<int> Angles() => Live<ToolObct_FireAreaBullet>().Select(cone => AngleOf(cone.Position)).Order();
}
