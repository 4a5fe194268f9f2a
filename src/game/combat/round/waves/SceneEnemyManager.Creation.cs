namespace Quellmarsh.Game;

public sealed partial class SceneEnemyManager
{
    private static readonly Wait destroyEnemyDelay = Wait.Seconds(2);

    /// <summary>How many of each kind wait in the pool when a round starts.</summary>
    private const int PreparedPerKind = 4;

    /// <summary>Where prepared enemies are made, out of everything's reach.</summary>
    private static readonly Vector3 PreparedAt = new(0, 0, 1000);

    /// <summary>The enemies that unfinished waves still name. Only those are kept in pools.</summary>
    private HashSet<string> alreadyNeedCreatEnemys = [];

    /// <summary>Raised for every new enemy, members of formations included.</summary>
    public event VoidEnemyFunction? OnCreatEnemyEvent;

    /// <summary>
    /// The one way into the round for an enemy, a formation or a boss: somewhere on a circle around the player. The first of a
    /// kind arrives a frame later. <paramref name="callBack"/> is not called for a formation.
    /// </summary>
    public void CreatEnemy(string name, float distance, VoidEnemyFunction? callBack)
    {
        if (GetEnemyMessage(name) is not { } row)
        {
            Log.Error($"enemyPathMap 不存在{name}");
            return;
        }
        var around = Expand.GetRandomOnCircle(bySeedStatic: false) * distance;
        var position = Game.playerActor.Position + new Vector3(around.X, 0, around.Y);
        if (!row.isGroup && AssetsManager.Cached<Template>(row.path) is { } template)
            PlaceEnemy(row, template, position, callBack);
        else PlaceOnceLoaded(row, position, callBack);
    }

    /// <summary>Takes a dead enemy away once it has had time to fall.</summary>
    public void RecycleEnemy(EnemyActor actor) =>
        Game.After(destroyEnemyDelay, static dead => Game.sceneEnemyManager.Discard(dead.prefab, dead.Object), actor);

    public void RecycleGroup(EnemyGroupBase group)
    {
        allEnemyGroup.Remove(group);
        Discard(group.selfPrefab, group.Object);
    }

    public void RefreshAlreadyNeedCreatEnemys()
    {
        HashSet<string> stillNeeded = [.. waveList.Select(wave => wave.enemyName)];
        foreach (var row in alreadyNeedCreatEnemys.Except(stillNeeded).Select(GetEnemyMessage).OfType<EnemyMessage>())
            AssetsManager.LoadAssets<Template>(row.path, template =>
            {
                if (template is not null) Game.poolManager.ClearSomePrefabCatch(template);
            }, cache: true);
        alreadyNeedCreatEnemys = stillNeeded;
    }

    /// <summary>
    /// Compiles every kind that the waves bring, formations and their members included, reads its drops, and parks a few of each,
    /// so that a kind's first arrival builds nothing in the middle of the round.
    /// </summary>
    public void PrepareWaves()
    {
        foreach (string name in alreadyNeedCreatEnemys)
        {
            // Compiled and not cached here: a kind still arrives a frame after it is asked for, as the first of a kind always has.
            if (GetEnemyMessage(name) is not { } row || Game.Stage.TryLoad<Template>(row.path) is not { } template) continue;
            var parked = new SceneObject[row.isGroup ? 1 : PreparedPerKind];
            for (int i = 0; i < parked.Length; i++) parked[i] = Game.poolManager.Get(template, null, PreparedAt);
            var member = row.isGroup ? GetEnemyMessage(parked[0].Get<EnemyGroupBase>().enemyName) : null;
            if (member is not null) Game.Stage.TryLoad<Template>(member.path);
            _ = (member ?? row).GetResourceGoodDropConfig;
            foreach (var instance in parked) Game.poolManager.Recycle(template, instance);
        }
    }

    private void PlaceOnceLoaded(EnemyMessage row, Vector3 position, VoidEnemyFunction? callBack) =>
        AssetsManager.LoadAssets<Template>(row.path, template =>
        {
            if (template is null) return;
            if (row.isGroup) PlaceFormation(row, template, position);
            else PlaceEnemy(row, template, position, callBack);
        }, cache: !row.isGroup);

    private void PlaceEnemy(EnemyMessage row, Template template, Vector3 position, VoidEnemyFunction? callBack)
    {
        var enemy = Game.poolManager.Get(template, null, position).Get<EnemyActor>();
        enemy.SetEnemyMessage(row);
        enemy.Init(template);
        allEnemyActors.Add(enemy);
        callBack?.Invoke(enemy);
        OnCreatEnemyEvent?.Invoke(enemy);
    }

    private void PlaceFormation(EnemyMessage row, Template template, Vector3 position)
    {
        var group = Game.poolManager.Get(template, null, position).Get<EnemyGroupBase>();
        group.Object.Name = row.name;
        group.Init(template);
        allEnemyGroup.Add(group);
    }

    private void Discard(Template? template, SceneObject instance)
    {
        if (template is not null && alreadyNeedCreatEnemys.Contains(instance.Name)) Game.poolManager.Recycle(template, instance);
        else instance.Destroy();
    }
}
