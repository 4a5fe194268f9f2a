using System.Runtime.InteropServices;

namespace Quellmarsh.Game;

/// <summary>The spawner: it runs the waves and steps every enemy and formation of the round.</summary>
public sealed partial class SceneEnemyManager
{
    public readonly List<EnemyActor> allEnemyActors = [];
    public readonly List<EnemyGroupBase> allEnemyGroup = [];

    /// <summary>The waves that have not finished.</summary>
    public List<EnemyWave> waveList = [];

    /// <summary>An enemy of that distance class thinks once in so many steps.</summary>
    public int outScreenEnemyUpdatePerFrame, inScreenFarEnemyUpdatePerFrame, inScreenCloseEnemyUpdatePerFrame;

    public int howCountRefreshEnemyPositionType = 5;

    /// <summary>Above this many enemies the old ones are removed.</summary>
    public int howCountKillNormal = 1000;

    /// <summary>The live enemies, counted down during a step as they are found dead.</summary>
    public int enemyCountToAutoDestroy;

    private readonly List<int> dieEnemys = [];
    private Dictionary<string, EnemyMessage> enemyMessageDic = [];
    private float nearestEnemyDistance;

    public delegate void VoidEnemyFunction(EnemyActor enemy);

    public enum EnemyPositionType
    {
        InScreenClose,
        OutScreen,
        InScreenFar,
    }

    /// <summary>The enemy that has come nearest. It stays so until it dies or another comes nearer than it ever did.</summary>
    public EnemyActor? nearestEnemy { get; private set; }

    public IEnumerable<EnemyMessage> Rows => enemyMessageDic.Values;

    private static GameManager Game => GameManager.instance;

    public void Init() =>
        enemyMessageDic = GameJson.Rows<EnemyMessage>(Game.usefulAssets.enemyMessage).ToDictionary(row => row.name);

    public void StartGame()
    {
        waveList = GameJson.Rows<EnemyWave>(Game.currentGameSceneConfig.enemyWave);
        foreach (var wave in waveList) wave.Init(this);
        RefreshAlreadyNeedCreatEnemys();
        RefreshSetting();
    }

    public EnemyMessage? GetEnemyMessage(string name) => enemyMessageDic.GetValueOrDefault(name);

    /// <summary>Trades accuracy for speed as far as the player's setting asks.</summary>
    public void RefreshSetting()
    {
        switch (Game.settingData.enemyRefreshRate)
        {
            case 0: Pace(outside: 200, far: 20, close: 5, classify: 30, cap: 800, step: 0.1f); break;
            case 1: Pace(outside: 60, far: 10, close: 2, classify: 10, cap: 1000, step: 0.05f); break;
            case 2: Pace(outside: 30, far: 5, close: 1, classify: 5, cap: 1500, step: 0.02f); break;
        }
    }

    public void OnUpdate()
    {
        StepWaves();
        StepEnemies(Game.Time.Now);
        StepFormations(Game.Time.Now);
    }

    public void OnFixUpdate()
    {
        float now = Game.Time.Now;
        var enemies = CollectionsMarshal.AsSpan(allEnemyActors);
        for (int i = 0; i < enemies.Length; i++)
        {
            // An enemy leads to its mover, and that to its body: each is asked for once the one before is in.
            Prefetch.Soon(enemies, i, Prefetch.Ahead)?.AskAhead();
            Prefetch.Object(Prefetch.Halfway(enemies, i)?.actorMover);
            Prefetch.Object(Prefetch.Soon(enemies, i, Prefetch.Ahead / 4)?.actorMover.rigidbody);
            if (!enemies[i].isGroupPart) enemies[i].OnFixedUpdate(now);
        }
        foreach (var group in allEnemyGroup) group.OnFixUpdate(now);
    }

    /// <param name="distance">Squared.</param>
    public void OnActorRefreshPositionTypeGetNearstEnemy(EnemyActor enemy, float distance)
    {
        if (distance < nearestEnemyDistance || nearestEnemy is not { IsTargetable: true })
            (nearestEnemy, nearestEnemyDistance) = (enemy, distance);
    }

    private void Pace(int outside, int far, int close, int classify, int cap, float step)
    {
        (outScreenEnemyUpdatePerFrame, inScreenFarEnemyUpdatePerFrame, inScreenCloseEnemyUpdatePerFrame) = (outside, far, close);
        (howCountRefreshEnemyPositionType, howCountKillNormal) = (classify, cap);
        Game.Time.FixedStep = Game.Time.MaximumDelta = step;
    }

    private void StepWaves()
    {
        for (int i = waveList.Count - 1; i >= 0; i--) waveList[i].OnUpdate(Game.gameRoundData.gameTime);
        if (waveList.RemoveAll(static wave => wave.isDie) > 0) RefreshAlreadyNeedCreatEnemys();
    }

    private void StepEnemies(float now)
    {
        dieEnemys.Clear();
        int count = enemyCountToAutoDestroy = allEnemyActors.Count;
        for (int i = 0; i < count; i++)
        {
            Prefetch.Soon(CollectionsMarshal.AsSpan(allEnemyActors)[..count], i, Prefetch.Ahead)?.AskAhead();
            var enemy = allEnemyActors[i];
            if (!enemy.isGroupPart && !enemy.isDie) enemy.SelectUpdate(now);
            if (!enemy.isDie) continue;
            enemyCountToAutoDestroy--;
            dieEnemys.Add(i);
        }
        DropDead();
    }

    // One pass that keeps the order: removing them one by one would move the whole crowd once for each of the dead.
    private void DropDead()
    {
        if (dieEnemys.Count == 0) return;
        var enemies = CollectionsMarshal.AsSpan(allEnemyActors);
        int kept = dieEnemys[0], next = 0;
        for (int i = kept; i < enemies.Length; i++)
        {
            if (next < dieEnemys.Count && dieEnemys[next] == i) next++;
            else enemies[kept++] = enemies[i];
        }
        allEnemyActors.RemoveRange(kept, enemies.Length - kept);
    }

    private void StepFormations(float now)
    {
        foreach (var group in allEnemyGroup) group.OnUpdate(now);
        for (int i = allEnemyGroup.Count - 1; i >= 0; i--)
            if (allEnemyGroup[i].isDie) RecycleGroup(allEnemyGroup[i]);
    }
}
