using System.Runtime.CompilerServices;

namespace Quellmarsh.Game;

/// <summary>Rolls drops and keeps the pickups that lie on the map.</summary>
public sealed class ResourceGoodManager
{
    /// <summary>The squared distance within which a magnet makes pickups fly. The rest is credited at once.</summary>
    private const float MagnetFlightRange = 10;

    public Template<ResourceGood> prefab;

    private readonly Dictionary<SceneObject, ResourceGood> allResourceGood = [];
    private readonly List<ResourceGood> allEatResources = [];
    private readonly List<float> weightList = [];
    private SceneObject parent = null!;

    public delegate void VoidResourceGoodFunction(ResourceGood pickup);

    public event VoidResourceGoodFunction? OnAddResourceGoodEvent;

    public enum ResourceGoodType
    {
        Exp1 = 1, Exp2, Exp3,
        Coin1 = 10, Coin2, Coin3,
        Hp = 20,
        Chest = 30,
        Magnet = 40,
        BadExp = 100, BadHP,
    }

    public Dictionary<SceneObject, ResourceGood>.ValueCollection Lying => allResourceGood.Values;

    private static GameManager Game => GameManager.instance;

    public static bool IsNeedShowArrowType(ResourceGoodType kind) => kind == ResourceGoodType.Chest;

    public void Init() => parent = Game.Stage.Create("ResourceGood");

    /// <summary>The drop roll. Luck makes a drop likelier, and hearts and magnets among the drops.</summary>
    public void Creat(ResourceGoodDropConfig config, Vector3 position)
    {
        float lucky = Game.playerActor.lucky;
        float chance = config.droprobability == 0 ? 0 : config.droprobability + lucky * 0.05f;
        if (chance <= Expand.GetRandom(0f, 1f, bySeedStatic: false) || config.typeAndWeights is not [_, ..] rows) return;

        weightList.Clear();
        foreach (var row in rows)
        {
            float perLuck = row.type switch { ResourceGoodType.Hp => 2, ResourceGoodType.Magnet => 0.5f, _ => 0 };
            weightList.Add(row.weight + lucky * perLuck);
        }
        Drop(rows[Expand.GetRandomByWeight(weightList, bySeedStatic: true)].type, position);
    }

    public ResourceGood Drop(ResourceGoodType kind, Vector3 position)
    {
        var pickup = Game.poolManager.GetObjectWithCompont(prefab, parent);
        pickup.Position = position;
        pickup.Init(kind);
        AddResouce(pickup);
        return pickup;
    }

    public void AddResouce(ResourceGood pickup)
    {
        allResourceGood[pickup.Object] = pickup;

        // A magnet takes every lying pickup at once. The room for them is made as they come, not in the magnet's frame.
        allEatResources.EnsureCapacity(allResourceGood.Count);
        Game.poolManager.Reserve(prefab, allResourceGood.Count);
        OnAddResourceGoodEvent?.Invoke(pickup);
    }

    public void RemoveResouce(ResourceGood pickup) => allResourceGood.Remove(pickup.Object);

    /// <summary>The pickup on that object, which is registered if it was not yet; or null.</summary>
    public ResourceGood? GetResourceGood(SceneObject carrier)
    {
        if (allResourceGood.TryGetValue(carrier, out var pickup)) return pickup;
        if ((pickup = carrier.Find<ResourceGood>()) is not null) AddResouce(pickup);
        return pickup;
    }

    /// <param name="distance">Squared, to the player; 0 lets the pickup measure it.</param>
    public void EatResource(ResourceGood pickup, float distance)
    {
        pickup.Eat(distance);
        RemoveResouce(pickup);
    }

    public void EatResource(SceneObject carrier)
    {
        if (GetResourceGood(carrier) is { } pickup) EatResource(pickup, 0);
    }

    /// <summary>Sends the experience in an area flying to the player. No more than <paramref name="room"/> pickups are looked at.</summary>
    public void EatExperienceIn(in Footprint area, int room)
    {
        var found = Game.poolManagerForClassList.Get_Collider(room);
        int count = Game.Stage.Physics.Overlap(area, Game.usefulAssets.resourceGood, found.AsSpan(0, room));
        foreach (var collider in found.AsSpan(0, count))
            if (GetResourceGood(collider.Object) is { } pickup && pickup.goodType.IsExp()) EatResource(pickup, 0);
        Game.poolManagerForClassList.Recycle_Collider(found);
    }

    // A magnet is rare and walks thousands of pickups, so its loop would be recompiled in the middle of the frame that takes it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MagnetEatAll()
    {
        Log.Info($"磁铁{allResourceGood.Count}");
        Game.usefulAssets.magnetAudio.Play();
        var player = Game.playerActor;
        allEatResources.Clear();
        allEatResources.AddRange(allResourceGood.Values);

        var (experience, coins) = (0f, 0);
        foreach (var pickup in allEatResources)
        {
            var kind = pickup.goodType;
            bool countable = kind.IsExp() || kind.IsCoin();
            float distance = Vector3.DistanceSquared(pickup.Position, player.Position);
            if (countable && distance >= MagnetFlightRange)
            {
                (experience, coins) = (experience + kind.Experience(), coins + kind.Coins());
                Discard(pickup);
            }
            else if (countable || kind == ResourceGoodType.Chest
                || (kind == ResourceGoodType.Hp && player.currentHp < player.maxHp))
                EatResource(pickup, distance);
        }
        player.AddExp(experience);
        Game.gameRoundData.AddMoney(coins);
    }

    public void Discard(ResourceGood pickup)
    {
        RemoveResouce(pickup);
        Game.poolManager.RecycleCompont(prefab, pickup);
    }
}
