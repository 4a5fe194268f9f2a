/*
 * Keeps nine ground tiles and nine scenery cells around the player by moving them instead of
 * making new ones. StartGame must run first, as it makes both sets and the seed; OnUpdate then
 * checks each set against its own middle. FollowPlayer decides whether a middle moves, and Place
 * turns it into world positions. Ground tiles are all repositioned, while only scenery cells that
 * fall outside the new block are refilled.
 */
namespace Quellmarsh.Game;

/// <summary>Makes the arena endless: three by three ground tiles and three by three cells of scenery follow the player.</summary>
public sealed partial class SceneManager
{
    private const int CellSize = 15;

    /// <summary>How far past the edge of the middle tile or cell the player goes before the block follows.</summary>
    private const int Slack = 3;

    /// <summary>
    /// Far enough off that the first check near the origin moves both middles. It is also no
    /// multiple of CellSize, so a new cell matches no wanted point and gets filled.
    /// </summary>
    private static readonly Int3 Nowhere = new(-999, -999, -999);
    private static readonly (int X, int Z)[] Block =
        [(0, 0), (-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];

    public readonly HashSet<Vector3> destroySceneItems = [];
    public int seed;

    private readonly List<Int3> needRefreshPoints = [];
    private readonly List<MapLittleItemCeil> needRefreshCeils = [];
    private SceneObject? sceneParent;
    private GameLevelConfig levelConfig = null!;
    private SceneObject playerTrans = null!;
    private SceneObject[] backGrounds = [];
    private MapLittleItemCeil[] mapLittleItemCeils = [];
    private Int3 playerPointOnGround = Nowhere;
    private Int3 playerPointOnLittleItem = Nowhere;

    public void StartGame()
    {
        var game = GameManager.instance;
        sceneParent?.Destroy();
        seed = Expand.SeedOfNow();
        var holder = sceneParent = game.Stage.Create("SceneParent");
        (levelConfig, playerTrans) = (game.currentGameSceneConfig, game.playerActor.Object);
        backGrounds = [.. Block.Select(_ => levelConfig.ground.Make(game.Stage, holder))];
        mapLittleItemCeils = [.. Block.Select((_, index) => new MapLittleItemCeil(this, holder.AddChild($"littleItems{index}")))];
    }

    public void OnUpdate()
    {
        RefreshBackground();
        RefreshMapLittleItem();
    }

    /// <summary>Remembers where a breakable was destroyed, so that it does not come back.</summary>
    public void AddDestroyItem(Vector3 position) => destroySceneItems.Add(position);

    public void RefreshBackground()
    {
        if (!FollowPlayer(ref playerPointOnGround, levelConfig.mapSize)) return;
        for (int i = 0; i < Block.Length; i++)
            backGrounds[i].Position = ToWorld(Place(playerPointOnGround, i, levelConfig.mapSize));
    }

    public void RefreshMapLittleItem()
    {
        if (!FollowPlayer(ref playerPointOnLittleItem, CellSize)) return;
        needRefreshPoints.Clear();
        needRefreshCeils.Clear();
        for (int i = 0; i < Block.Length; i++) needRefreshPoints.Add(Place(playerPointOnLittleItem, i, CellSize));
        // Remove succeeds for a cell already on a wanted point, which keeps its contents. Each
        // match takes one from both sides, so the leftovers pair up by index below. A step of one
        // cell along X keeps six and refills three.
        foreach (var cell in mapLittleItemCeils)
            if (!needRefreshPoints.Remove(cell.point)) needRefreshCeils.Add(cell);
        for (int i = 0; i < needRefreshCeils.Count; i++) needRefreshCeils[i].Refresh(needRefreshPoints[i], CellSize);
    }

    /// <summary>
    /// The middle counts in cells and the result in world units: middle (2, 0, 0), index 1 and size
    /// 15 give (15, 0, 15).
    /// </summary>
    private static Int3 Place(Int3 middle, int index, int size) =>
        new(size * (middle.X + Block[index].X), size * middle.Y, size * (middle.Z + Block[index].Z));

    private static Vector3 ToWorld(Int3 point) => new(point.X, point.Y, point.Z);

    private bool FollowPlayer(ref Int3 middle, int size)
    {
        var away = Vector3.Abs(playerTrans.Position - ToWorld(middle) * size);
        // Integer division makes this 7 + 3 = 10 for a size of 15. Height is ignored, so vertical
        // movement alone moves nothing.
        if (MathF.Max(away.X, away.Z) <= size / 2 + Slack) return false;
        middle = Expand.ToInt(playerTrans.Position / size);
        return true;
    }
}
