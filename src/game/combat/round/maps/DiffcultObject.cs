namespace Quellmarsh.Game;

/// <summary>The factors and special rules of the round's difficulty layer.</summary>
public sealed partial class DiffcultObject : Behaviour
{
    public const int NoLimit = -1;

    public float normalEnemyHpScale = 1;
    public float bossEnemyHpScale = 1;

    /// <summary>Multiplies the enemies' chance of a drop.</summary>
    public float expMulti = 1;

    public float expNeedMulti = 1;
    public float enemyCountMulti = 1;
    public float enemySpeedMulti = 1;

    /// <summary>Is added to the speed of bosses.</summary>
    public float enemyBossSpeedMulti = 1;

    public float enemySizeMulti = 1;

    /// <summary>The seconds that a pickup lies; 0 is for ever.</summary>
    public float dropItemDestroyTime;

    public float gameSpeed = 1;
    public float playerSize = 1;
    public int enemyDamageScale = 1;
    public bool allResourceIsExp1;
    public float attackRangeScale = 1;
    public int weaponMaxCount = NoLimit;
    public int otherMaxCount = NoLimit;

    /// <summary>The level-up screen picks by itself.</summary>
    public bool autoSelectDiffcult;

    public float expChangeBadExpProbability;
    public float expChangeBadHPProbability;
    public int toolMaxLevelLimit = NoLimit;
    public bool revertInput;

    /// <summary>An undying ghost follows the player.</summary>
    public bool busiyouling;

    public bool onlyOneTool;
    public bool oneLifeMastKill;

    /// <summary>The chance that a new enemy is an elite.</summary>
    public float masterMonsterProbability;

    private static GameManager Game => GameManager.instance;
    private static PlayerActor Player => Game.playerActor;

    /// <summary>Sets the rules that must hold before there is a player.</summary>
    public void Init()
    {
        Log.Info($"初始化难度{Object.Name}");
        if (expNeedMulti != 1) Game.levelExpMap.Scale(expNeedMulti);
        if (weaponMaxCount != NoLimit) Game.usefulAssets.weaponMaxCount = weaponMaxCount;
        if (otherMaxCount != NoLimit) Game.usefulAssets.otherMaxCount = otherMaxCount;
        Game.resourceGoodManager.OnAddResourceGoodEvent += SwapPickup;
        Game.sceneEnemyManager.OnCreatEnemyEvent += PromoteToElite;
    }

    public void StartGame()
    {
        if (attackRangeScale != 1) ChangePlayer(nameof(Player.attackRange), attackRangeScale, ChangeValueTemporaryType.multipl);
        if (toolMaxLevelLimit != NoLimit)
            foreach (var row in Game.toolManager.toolConfigList) row.maxLevel = Math.Min(row.maxLevel, toolMaxLevelLimit);
        if (busiyouling) Game.sceneEnemyManager.CreatEnemy("不死幽灵", 10, null);
        if (onlyOneTool) Game.toolManager.WhenLoaded(BeginOneWeapon);
        if (oneLifeMastKill) BeginOneLife();
    }
}
