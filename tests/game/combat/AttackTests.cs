/*
 * Tests how attack volumes and bullets choose their targets, in a round with dummies at fixed
 * places. Volume builds an AttackObject that deals 1 damage, so lost health counts the hits.
 * BulletTemplate mounts such a volume on a BulletBehavior, and Fire takes one from the game's pool
 * and launches it from the origin. Attacks called by hand report through outcomes, which holds the
 * results of the latest call.
 */
namespace Quellmarsh.Game.Tests;

public class AttackTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();
    private readonly List<HitCallBack> outcomes = [];

    /// <summary>
    /// Each digit of counts is the number of hits of one attack. The dummies at 1 and -1 lie within
    /// the radius of 2 and the one at 3 does not, so a plain volume scores 2 each time. One hit per
    /// enemy gives 2000; with one per call as well, the two are used up one by one: 1100.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "2222")]
    [InlineData(true, false, false, "2000")]
    [InlineData(false, true, false, "2020")]
    [InlineData(false, false, true, "1111")]
    [InlineData(true, false, true, "1100")]
    public void A_volume_delivers_by_its_rules_and_never_to_its_own_side(bool once, bool afterLeaving, bool single, string counts)
    {
        driver.Dummy(1, 0);
        driver.Dummy(-1, 0);
        driver.Dummy(3, 0);
        var volume = Volume(driver.Stage.Create("volume"), radius: 2);
        (volume.onlyAttackOnceOnEnemy, volume.attackAgainWhenLeave, volume.onlyAttackOneInFrame) = (once, afterLeaving, single);
        Assert.Equal(counts, string.Concat(counts.Select(_ =>
        {
            volume.Attack(outcomes);
            return outcomes.Count;
        })));
        Assert.Equal(5, driver.Player.currentHp);
    }

    [Theory]
    [InlineData("plain", 1, 0)]
    [InlineData("local", 0, -1)]
    [InlineData("outward", -1, 2)]
    [InlineData("sideways", -1, 0)]
    public void A_box_turned_by_a_quarter_finds_what_is_along_it_and_aims_the_knock_back(string aim, float x, float z)
    {
        // Turned by 90 degrees, the 6 by 2.4 box reaches 3 along z and 1.2 along x, so it holds
        // (-1, 2) and misses (2, 0); unturned it would be the other way round.
        driver.Dummy(-1, 2);
        driver.Dummy(2, 0);
        var holder = driver.Stage.Create("volume");
        holder.EulerAngles = new Vector3(0, 90, 0);
        var volume = holder.Add(new AttackObject { collider = holder.Add(new BoxCollider { Size = new Vector3(6, 0, 2.4f) }) });
        volume.hitMessage.dir = Space.Right;
        (volume.hitDirIsLocalDir, volume.hitDirIsCenter2Actor) = (aim == "local", aim == "outward");
        volume.hitDirIsCenter2ActortoZ = aim == "sideways";
        volume.Attack(outcomes);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), Assert.Single(outcomes).hitmessage.dir), 0.001);
    }

    [Fact]
    public void A_volume_that_attacks_by_itself_rests_while_the_round_is_paused()
    {
        var enemy = driver.Dummy(1, 0, hp: 100);
        // Lets a hit count in each of the three frames after the pause: 100 - 3 = 97. A hit during
        // the ten paused frames would lower that.
        enemy.hitInvincibleTime = 0;
        driver.Game.PauseFor("a screen");
        Volume(driver.Stage.Create("volume"), radius: 2).updateAttack = true;
        driver.Frames(10);
        driver.Game.ResumeFrom("a screen");
        driver.Frames(3);
        Assert.Equal(97, enemy.currentHp);
    }

    [Fact]
    public void A_bullet_is_spent_by_its_contacts_and_hits_the_same_enemies_in_its_next_flight()
    {
        EnemyActor[] row = [driver.Dummy(1, 0, hp: 10), driver.Dummy(2, 0, hp: 10), driver.Dummy(3, 0, hp: 10)];
        var template = BulletTemplate();
        var first = Fire(template, passCount: 2);
        driver.Seconds(1);
        Assert.Same(first, Fire(template, passCount: 2));
        driver.Seconds(1);
        // Two passes hit the first two enemies in both flights, so 10 - 2 = 8; the second flight
        // can only do so if the reused bullet has forgotten whom it hit.
        Assert.Equal([8, 8, 10], row.Select(enemy => enemy.currentHp));
    }

    [Fact]
    public void A_bullet_homes_in_then_flies_on_and_ends_out_of_view()
    {
        var target = driver.Dummy(0, 2, hp: 1);
        var bullet = Fire(BulletTemplate(), passCount: 9);
        bullet.target = target;
        driver.Until(() => target.isDie);
        driver.Until(() => !bullet.Object.ActiveInHierarchy);
        Assert.InRange(bullet.Position.Z, 6, 9);
    }

    private static AttackObject Volume(SceneObject holder, float radius) => holder.Add(new AttackObject
    {
        sphereCollider = holder.Add(new SphereCollider { Radius = radius }),
        hitMessage = new HitMessage { damage = 1 },
    });

    private static Template<BulletBehavior> BulletTemplate() => new(new Template("bullet", holder =>
    {
        var bullet = holder.Add(new BulletBehavior { attackObject = Volume(holder, 0.1f), speed = 6 });
        bullet.attackObject.onlyAttackOnceOnEnemy = true;
    }));

    private BulletBehavior Fire(Template<BulletBehavior> template, int passCount)
    {
        var bullet = driver.Game.poolManager.GetObjectWithCompont(template, null);
        (bullet.prefab, bullet.passCount, bullet.Position) = (template, passCount, Vector3.Zero);
        // Init comes after the fields, which on a reused bullet may still hold values from its
        // last flight.
        bullet.Init();
        return bullet;
    }
}
