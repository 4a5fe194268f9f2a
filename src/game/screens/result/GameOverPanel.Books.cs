/*
 * Closes the books on a round: finds the records for its map, layer and role, works out the pay,
 * notes a win, then saves and pays. Settle runs all of this inside one SaveTogether, and its order
 * matters, because the reward depends on marks that RecordWin changes. The reward stays in a
 * field, from which totleGetMoney adds up the sum to be paid.
 */
namespace Quellmarsh.Game;

// The records of the round, and its pay.
public sealed partial class GameOverPanel
{
    public readonly int successReward = 200, actorFirestReward = 300;

    /// <summary>By the share of the map's time that was survived.</summary>
    public readonly Curve timeReward = new(new(0, 0), new(0.5f, 90), new(1, 220));

    public readonly Curve levelReward = new(new(0, 0), new(40, 120), new(100, 200));
    /// <summary>
    /// The pay per kill falls as the count grows: 1000 kills bring 60 coins, and 20,000 bring 300
    /// rather than 1200.
    /// </summary>
    public readonly Curve killCountReward = new(new(0, 0), new(1000, 60), new(5000, 160), new(20_000, 300));

    /// <summary>
    /// Taken once, when the panel is constructed, so the panel stays with the round data of that
    /// moment.
    /// </summary>
    private readonly GameRoundData gameRoundData = Game.gameRoundData;
    private readonly LevelSaveDataManager levelSaveDataManager = Game.levelSaveDataManager;
    private MapConfigSO levelConfig = null!;
    private DiffcultConfig diffcultConfig = null!;
    private ActorMessage playerActorMessage = null!;
    private LevelSaveData levelSaveData = null!;
    private Reward reward;

    public int totleGetMoney => reward.Pickups + reward.Success + reward.FirstWin + reward.Time + reward.Level + reward.Kills;

    private static void Pay(int coins) =>
        Game.payManager.Charge(new PayData { count = coins, getType = PayData.GetFunctionType.Battle });

    // Stored as one, or a kill in between could use up a first win without paying for it.
    private void Settle() => SaveManager.SaveTogether(() =>
    {
        gameRoundData.GameOver();
        (levelConfig, diffcultConfig) = (levelSaveDataManager.SelectedMap, levelSaveDataManager.SelectedLayer);
        playerActorMessage = Game.usefulAssets.actorMessages.GetActorMessage(Player.playerID)!;
        levelSaveData = levelSaveDataManager.GetLevelSaveData(levelConfig.nameKey, diffcultConfig.key);
        var roleRecord = levelSaveData.GetActorMessageInLevel(Player.playerID);
        // This has to come before RecordWin, which sets isPass. The other way round, no win would
        // count as a role's first.
        reward = WorkOutReward(roleHadPassed: roleRecord.isPass);
        if (gameRoundData.success) RecordWin(roleRecord);
        levelSaveData.playCount++;
        roleRecord.playCount++;
        levelSaveDataManager.Save();
        Pay(totleGetMoney);
    });

    private void RecordWin(ActorMessageInLevel roleRecord)
    {
        var next = levelConfig.GetDiffcultConfigByIndex(diffcultConfig.index + 1);
        // Read before the next line sets isPass, so only the first win on this layer, by whichever
        // role, moves the selection on.
        if (!levelSaveData.isPass) levelSaveDataManager.globleLevelSaveData.selectLevelDiffcultKey = next.key;
        levelSaveData.isPass = roleRecord.isPass = true;
        levelSaveData.passCount++;
        roleRecord.passCount++;

        var (tasks, layer) = (Game.taskManager, diffcultConfig.index + 1);
        tasks.TriggerTask(TaskEvents.LayerWon(levelConfig.nameKey), layer);
        // This win is already marked above, so the last role still missing completes the set here.
        if (Game.usefulAssets.actorMessages.actorMessages.All(role => levelSaveData.GetActorMessageInLevel(role.actorId).isPass))
            tasks.TriggerTask(TaskEvents.LayerWonByAllRoles(levelConfig.nameKey), layer);
        if (gameRoundData.hitCount == 0) tasks.TriggerTask(TaskEvents.WonUnhurt, 1);
    }

    /// <summary>
    /// A role's first win with 50 coins picked up at a moneyUp of 1.2, the full time, level 40 and
    /// 1000 kills pays 60 + 200 + 300 + 220 + 120 + 60 = 960. The casts drop fractions, while the
    /// pickups go through Expand.Round.
    /// </summary>
    private Reward WorkOutReward(bool roleHadPassed) => new(
        Pickups: Expand.Round(Player.moneyUp * gameRoundData.gotMoneyCount),
        Success: gameRoundData.success ? successReward : 0,
        FirstWin: gameRoundData.success && !roleHadPassed ? actorFirestReward : 0,
        Time: (int)timeReward.At(ShareSurvived()),
        Level: (int)levelReward.At(Player.level),
        Kills: (int)killCountReward.At(gameRoundData.killCount));

    private float ShareSurvived()
    {
        float length = gameRoundData.gameLevel.levelTime;
        // 300 of 600 seconds give 0.5, worth 90 coins. Time beyond the map's length still counts
        // as 1.
        if (length != 0) return Math.Clamp(gameRoundData.gameTime / length, 0, 1);
        Log.Error("关卡配置时间不能为0");
        return 1;
    }

    /// <summary>The parts of the pay, in coins.</summary>
    private readonly record struct Reward(int Pickups, int Success, int FirstWin, int Time, int Level, int Kills);
}
