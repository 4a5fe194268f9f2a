namespace Quellmarsh.Game;

/// <summary>One row of a map's wave table, and how far it has come.</summary>
public sealed class EnemyWave
{
    private const float Distance = 10;

    // The round's first enemies stand in view, so that there is something to do at once.
    private const float OpeningDistance = 4;

    public int startTime;

    /// <summary>Seconds; 0 makes it a single burst.</summary>
    public float duration;

    public string enemyName = "";

    /// <summary>The bounds of the enemies a second, or of a burst's size.</summary>
    public float minRate, maxRate;

    private SceneEnemyManager sceneEnemyManager = null!;
    private float enemyCountMulti = 1;
    private float secondCreatAEnemy;
    private float lastUpdateTime;
    private float timer;

    public bool isActive { get; private set; }
    public bool isDie { get; private set; }

    public void Init(SceneEnemyManager manager) =>
        (sceneEnemyManager, enemyCountMulti) = (manager, GameManager.instance.diffcultObject!.enemyCountMulti);

    /// <param name="t">The time of the round.</param>
    public void OnUpdate(float t)
    {
        if (isDie) return;
        if (t >= startTime)
        {
            if (duration > 0) Flow(t - lastUpdateTime);
            else if (duration == 0) Burst();
            (isActive, isDie) = (true, duration == 0 || t > startTime + duration);
        }
        lastUpdateTime = t;
    }

    private void Flow(float seconds)
    {
        if (!isActive)
            secondCreatAEnemy = 1 / Expand.GetRandom(minRate * enemyCountMulti, maxRate * enemyCountMulti, bySeedStatic: false);
        timer += seconds;
        int due = (int)(timer / secondCreatAEnemy);
        if (due >= 1) timer = 0;
        for (int i = 0; i < due; i++) sceneEnemyManager.CreatEnemy(enemyName, Distance, null);
    }

    private void Burst()
    {
        for (int i = 0; Expand.GetRandom(minRate, maxRate, bySeedStatic: false) > i; i++)
            sceneEnemyManager.CreatEnemy(enemyName, startTime == 0 ? OpeningDistance : Distance, null);
    }
}
