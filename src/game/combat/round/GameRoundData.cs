namespace Quellmarsh.Game;

/// <summary>The state of one round.</summary>
public sealed class GameRoundData
{
    /// <summary>Tasks save what they hear, so they hear of kills in batches.</summary>
    private const int KillBatch = 51;

    public float gameTime;
    public int killCount;
    public long gotMoneyCount;

    /// <summary>The balance when the round began.</summary>
    public long startMouney;

    public bool success;
    public GameLevelConfig gameLevel = null!;

    /// <summary>The hits that the player has taken.</summary>
    public int hitCount;

    /// <summary>The free re-rolls used so far.</summary>
    public int randomToolMoreCount;

    private int taskCount;

    public event VoidNullFunction? OnGetMoneyEvent;
    public event VoidIntFunction? OnKillCountRefresh;

    private static GameManager Game => GameManager.instance;

    public void StartGame()
    {
        startMouney = Game.payManager.GetMoneyCount();
        gameLevel = Game.currentGameSceneConfig;
        Game.levelSaveDataManager.globleLevelSaveData.selectPlayerId = Game.playerActor.playerID;
        Game.levelSaveDataManager.Save();
    }

    public void OnUpdate()
    {
        gameTime += Game.Time.Delta;
        if (gameLevel.successCondtion == GameLevelConfig.SuccessCondtion.Time && gameTime > gameLevel.levelTime)
            Game.GameOver(true, null);
    }

    public void AddMoney(int count)
    {
        gotMoneyCount += count;
        OnGetMoneyEvent?.Invoke();
    }

    public void AddKillCount(int count, string enemyName)
    {
        killCount += count;
        OnKillCountRefresh?.Invoke(killCount);
        if (++taskCount >= KillBatch) ReportKills();
    }

    public void GameOver()
    {
        if (taskCount != 0) ReportKills();
    }

    private void ReportKills()
    {
        Game.taskManager.TriggerTask(TaskEvents.Kills, taskCount);
        taskCount = 0;
    }
}
