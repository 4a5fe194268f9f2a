/*
 * Moves the hero between distant places and compares the scenery and lanterns found around him.
 * GoTo sets his position and runs a frame so that the scenery can follow; Scenery and Lanterns
 * then return sorted snapshots, which makes comparison independent of the order in which the stage
 * lists objects.
 */
namespace Quellmarsh.Game.Tests;

public class SceneryTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound(empty: false);

    public SceneryTests()
    {
        // No waves and no tools, so that lanterns break only by a test's own hit. The tools are
        // copied to an array first, so that removal cannot disturb the loop.
        driver.Game.sceneEnemyManager.waveList.Clear();
        foreach (var tool in driver.Game.toolManager.toolObjectList.ToArray()) driver.Game.toolManager.RemoveTool(tool);
    }

    [Fact]
    public void A_place_looks_the_same_at_every_return_and_a_broken_lantern_stays_broken()
    {
        GoTo(300, 0);
        var before = Scenery();
        GoTo(0, 300);
        GoTo(300, 0);
        Assert.Equal(before, Scenery());

        var lanterns = Lanterns();
        // Breaks the first lantern in sorted order, so the expected rest is simply the list
        // without its first entry. Three round trips then give it chances to come back.
        driver.Stage.FindAll<SceneItemActor>().Single(one => one.Position == lanterns[0]).Hit(new HitMessage { damage = 1 });
        Assert.Contains(driver.Game.resourceGoodManager.Lying, pickup => pickup.Position == lanterns[0]);
        for (int i = 0; i < 3; i++)
        {
            GoTo(0, 300);
            GoTo(300, 0);
        }
        Assert.Equal(lanterns[1..], Lanterns());
        Assert.All(driver.Stage.FindAll<SceneItemActor>(), lantern => Assert.True(lantern.IsTargetable));
    }

    [Fact]
    public void A_position_holds_one_lantern_however_many_are_drawn_for_it()
    {
        var entry = driver.Game.currentGameSceneConfig.objects.Single(entry => entry.type == "breakables");
        // Sixty draws make it very likely that several fall on the same position, which must still
        // hold one lantern.
        entry.minCount = entry.maxCount = 60;
        GoTo(300, 0);
        Assert.Distinct(Lanterns());
    }

    [Fact]
    public void Walking_into_the_next_cell_leaves_the_scenery_in_view_alone()
    {
        GoTo(9.9f, 0);
        // Seen from 9.9, a radius of 12 ends at 21.9. Everything inside it must survive the step
        // over the border at 10, while an item beyond 22 shows that there is scenery further
        // ahead.
        var before = Scenery(within: 12);
        GoTo(10.1f, 0);
        Assert.Subset(Scenery().ToHashSet(), before.ToHashSet());
        Assert.Contains(Scenery(), item => item.X > 22);
    }

    private void GoTo(float x, float z)
    {
        driver.Player.Position = new Vector3(x, 0, z);
        driver.Frames();
    }

    private Vector3[] Lanterns() =>
        [.. driver.Stage.FindAll<SceneItemActor>().Select(lantern => lantern.Position).OrderBy(place => (place.X, place.Z))];

    /// <summary>
    /// Takes animated objects whose parent's name begins with littleItems and which lie strictly
    /// nearer to the hero than the limit. Objects without a parent are passed over.
    /// </summary>
    private (string Name, float X, float Z)[] Scenery(float within = 99) =>
    [
        .. driver.Stage.FindAll<Animator>().Select(animator => animator.Object)
            .Where(item => item.Parent?.Name.StartsWith("littleItems") == true)
            .Where(item => Vector3.Distance(item.Position, driver.Player.Position) < within)
            .Select(item => (item.Name, item.Position.X, item.Position.Z)).Order(),
    ];
}
