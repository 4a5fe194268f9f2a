/*
 * Fills one cell of the scenery block with pooled objects and empties it again when the cell is
 * moved. Refresh reseeds the generator from the cell's point and the round's seed, then draws
 * counts, templates and offsets in a fixed order, so a return to the same point brings the same
 * scenery. Places in destroySceneItems are left out.
 */
namespace Quellmarsh.Game;

public sealed partial class SceneManager
{
    public readonly record struct MapLittleItemMessage(Template prefab, SceneObject instance);

    /// <summary>A square of scenery. What stands in it follows from its place and the round's seed alone.</summary>
    public sealed class MapLittleItemCeil(SceneManager sceneManager, SceneObject parent)
    {
        private readonly List<MapLittleItemMessage> mapLittleItemMessages = [];
        private readonly HashSet<Vector3> breakablePlaces = [];

        public Int3 point { get; private set; } = Nowhere;

        private static PoolManager Pools => GameManager.instance.poolManager;

        public void Refresh(Int3 point, int size)
        {
            Clear();
            this.point = point;
            parent.Position = ToWorld(point);
            // Point (15, 0, -15) with seed 7 gives 1500 - 150000 + 7 = -148493. Overflow merely
            // wraps.
            Expand.SetRandomSeed2TrueRandom(unchecked(point.Y + point.X * 100 + point.Z * 10000 + sceneManager.seed));
            foreach (var entry in sceneManager.levelConfig.objects)
            {
                float drawn = Expand.GetRandom(entry.minCount, entry.maxCount, bySeedStatic: false);
                // From 1 up, the draw is cut to a whole number, 3.7 to 3; below that it is the
                // chance of one item.
                int count = entry.minCount >= 1 ? (int)drawn : Expand.GetProbability(drawn, bySeedStatic: false) ? 1 : 0;
                for (int i = 0; i < count; i++)
                {
                    var template = Expand.GetRandom(entry.prefab, isStatic: false);
                    var position = ToWorld(point) + new Vector3(Offset(), 0, Offset());
                    // Tested only after the draws, so a destroyed piece does not shift those that
                    // follow.
                    if (!sceneManager.destroySceneItems.Contains(position)) CreatItem(template, position);
                }
            }

            int Offset() => Expand.GetRandom(-(size / 2), size / 2, bySeedStatic: false);
        }

        public void Clear()
        {
            foreach (var (prefab, instance) in mapLittleItemMessages) Pools.Recycle(prefab, instance);
            mapLittleItemMessages.Clear();
            breakablePlaces.Clear();
        }

        public void CreatItem(Template template, Vector3 position)
        {
            var instance = Pools.Get(template, parent, position);
            if (instance.Tag == "Enemy")
            {
                // Two breakables on one place would share one entry in destroySceneItems. The
                // second goes back to the pool unlisted, so Clear does not recycle it twice.
                if (!breakablePlaces.Add(position))
                {
                    Pools.Recycle(template, instance);
                    return;
                }
                instance.Get<SceneItemActor>().Init(template);
            }
            mapLittleItemMessages.Add(new MapLittleItemMessage(template, instance));
        }
    }
}
