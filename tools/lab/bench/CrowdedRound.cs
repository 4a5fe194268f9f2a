namespace Quellmarsh.Lab;

/// <summary>
/// A round that is held at its heaviest: a full crowd whose dead are replaced, thousands of pickups and six weapons at their best.
/// The player neither dies nor gains a level, since either would stop the clock and make frames cheap.
/// </summary>
internal sealed class CrowdedRound
{
    private const int Pickups = 3000;
    private const float PickupSpread = 25;
    private static readonly string[] Weapons = ["flail", "dogs", "dragons", "flying-sword", "gas-cloud", "bomb"];
    private static readonly string[] Kinds = ["bogling", "sporecap", "duskbat", "stiltbug", "pincher", "mudskipper"];

    private readonly GameDriver driver;
    private readonly Queue<string> fallen = [];
    private RandomStream chance = new(7);

    public CrowdedRound(GameDriver driver, int enemies)
    {
        this.driver = driver;
        driver.StartRound();
        Game.settingData.enemyRefreshRate = 2;
        Spawner.RefreshSetting();
        Spawner.howCountKillNormal = Math.Max(Spawner.howCountKillNormal, enemies);
        Game.levelExpMap.exp = [int.MaxValue];
        driver.Player.lastHitTime = float.PositiveInfinity;
        foreach (string weapon in Weapons) driver.GiveFullyUpgraded(weapon);

        // Waves that never start keep these kinds in their pools, as the waves of a real round do.
        Spawner.waveList.AddRange(Kinds.Select(kind => new EnemyWave { enemyName = kind, startTime = int.MaxValue }));
        Spawner.RefreshAlreadyNeedCreatEnemys();

        VoidActorFunction noteDeath = dead => fallen.Enqueue(((EnemyActor)dead).enemyMessage.name);
        Spawner.OnCreatEnemyEvent += enemy => enemy.onDieCallback += noteDeath;
        float outermost = 2.3f + 8.7f * MathF.Sqrt(enemies / 1500f);
        for (int i = 0; i < enemies; i++) Spawner.CreatEnemy(Kinds[i % Kinds.Length], chance.Range(2.3f, outermost), null);
        Game.OnUpdate += TopUp;
    }

    public int Kills => Game.gameRoundData.killCount;
    public double Damage => Game.toolManager.toolObjectList.Sum(tool => tool.statisticsDamage);

    public string Census =>
        $"{Spawner.allEnemyActors.Count(enemy => !enemy.isDie)} enemies, {Game.resourceGoodManager.Lying.Count} pickups, "
        + $"{driver.Stage.FindAll<BattleText>().Count()} damage numbers";

    private GameManager Game => driver.Game;
    private SceneEnemyManager Spawner => Game.sceneEnemyManager;

    public void Step()
    {
        driver.Frames();
        if (driver.Stage.Time.Scale != 1) throw new CannotRunException("The round has stopped, so its frames would prove nothing.");
    }

    private void TopUp()
    {
        // The dead are replaced by their own kind, from where the waves come in.
        while (fallen.TryDequeue(out string? kind)) Spawner.CreatEnemy(kind, 10, null);

        var pickups = Game.resourceGoodManager;
        while (pickups.Lying.Count < Pickups)
            pickups.Drop(ResourceGoodManager.ResourceGoodType.Exp1, new Vector3(Anywhere(), 0, Anywhere()));
        foreach (var pickup in pickups.Lying)
        {
            if (pickups.Lying.Count <= Pickups) break;
            pickups.Discard(pickup);
        }

        float Anywhere() => chance.Range(-PickupSpread, PickupSpread);
    }
}
