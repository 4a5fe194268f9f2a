/*
 * Checks the object pool, and beside it the scratch arrays and the cached assets, in a game that
 * stands at its title. The two templates make objects that carry a Shot, so object identity and
 * IsLive show whether something was reused, parked or newly made. The tests take objects, recycle
 * them and then let the driver run frames, because delayed recycling and destruction need time to
 * take effect.
 */
namespace Quellmarsh.Game.Tests;

public class PoolTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();
    private readonly Template<Shot> arrow = new(new Template("arrow", made => made.Add<Shot>()));
    private readonly Template<Shot> fireball = new(new Template("fireball", made => made.Add<Shot>()));

    private PoolManager Pool => driver.Game.poolManager;

    [Fact]
    public void An_object_is_parked_once_and_comes_back_only_for_its_own_template()
    {
        var shot = Pool.GetObjectWithCompont(arrow, null);
        Pool.RecycleCompont(arrow, shot);
        // The second recycle must change nothing. Were the shot parked twice, the last line of
        // this test would be given it again.
        Pool.RecycleCompont(arrow, shot);
        Assert.False(shot.IsLive);

        Assert.Equal("fireball", Pool.GetObjectWithCompont(fireball, null).Object.Name);
        Assert.Same(shot.Object, Pool.Get(arrow, null, Vector3.One));
        Assert.Equal((true, Vector3.One), (shot.IsLive, shot.Position));
        Assert.NotSame(shot, Pool.GetObjectWithCompont(arrow, null));
    }

    [Fact]
    public void Destroyed_objects_are_skipped_and_clearing_destroys_the_rest()
    {
        var made = Enumerable.Range(0, 4).Select(_ => Pool.Get(arrow.Untyped, null, default)).ToList();
        made.ForEach(instance => Pool.Recycle(arrow, instance));
        made[3].Destroy();
        driver.Frames();
        // Objects are parked in the order 0 to 3 and handed out newest first. Number 3 is
        // destroyed, so it is skipped with one logged error and number 2 comes out.
        Assert.Same(made[2], Pool.Get(arrow, null, default));
        Assert.Equal(["出现bug!!!为啥存进来一个空的东西?arrow"], driver.Errors);

        Pool.ClearSomePrefabCatch(arrow);
        driver.Frames();
        // Numbers 0 and 1 were still parked and are destroyed; number 2 is out of the pool and
        // survives.
        Assert.Equal([made[2]], made.Where(instance => instance.Exists()));
    }

    [Fact]
    public void A_delayed_recycle_spares_an_object_that_has_been_handed_out_again()
    {
        var shot = Pool.GetObjectWithCompont(arrow, null);
        Pool.RecycleCompont(arrow, shot, 1);
        Pool.RecycleCompont(arrow, shot);
        Pool.RecycleCompont(arrow, shot, 1);
        Assert.Same(shot, Pool.GetObjectWithCompont(arrow, null));
        Pool.RecycleCompont(arrow, shot, 2);
        Pool.RecycleCompont(arrow, shot, 5);

        // The one-second recycles belong to the earlier use and must not park the shot now. Of the
        // two new ones the earlier counts, so it is parked at 2 seconds, not 5.
        driver.Seconds(1.9f);
        Assert.True(shot.IsLive);
        driver.Seconds(0.2f);
        Assert.False(shot.IsLive);
    }

    [Fact]
    public void Warm_pools_and_cached_assets_allocate_nothing()
    {
        int answers = 0;
        AssetsManager.OnAssetsLoaded<Sprite> count = _ => answers++;
        var arrays = new ScratchArrays<int>();
        long allocated = 0;
        for (int round = 0; round < 4; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Pool.Recycle(arrow, Pool.Get(arrow, null, default), 0.1f);
            Pool.RecycleCompont(fireball, Pool.GetObjectWithCompont(fireball, null));
            arrays.Recycle(arrays.Get(8));
            AssetsManager.LoadAssets("ui/white", count, cache: true);
            // Overwritten in each round, so only the last, warm round has to be free of
            // allocations.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The first load answers later, during the wait. From then on the answer comes within
            // the call, so round 1 already counts 2.
            Assert.Equal(round == 0 ? 0 : round + 1, answers);
            driver.Seconds(0.2f);
        }
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(40, 8)]
    public void A_scratch_array_may_be_a_small_multiple_of_the_length_asked_for(int spare, int length)
    {
        var arrays = new ScratchArrays<int>();
        arrays.Recycle(new int[spare]);
        // 16 is twice the 8 asked for and is reused; 40 is five times as much, so a new array of 8
        // is made.
        Assert.Equal(length, arrays.Get(8).Length);
    }

    private sealed class Shot : Behaviour;
}
