namespace Quellmarsh.Headless;

// Short cuts for setting a scene in a test or a picture. They reach into the game, so no bot may use them.
public sealed partial class GameDriver
{
    public PlayerActor Player => Game.playerActor;

    /// <summary>Keeps level-ups from pausing the round.</summary>
    public void StopLevelling() => Player.growUpDefault = Player.growUp = 0;

    /// <summary>Starts a round from the title, declines the first chest, and waits until the curtain has gone.</summary>
    /// <param name="empty">Without waves, breakables or the role's own tools.</param>
    /// <param name="role">The id of a role, locked or not. Maps and layers count from 1.</param>
    public GameDriver StartRound(bool empty = true, int role = 1, int map = 1, int layer = 1, bool declineChest = true)
    {
        Until(() => Game.selectActorScene.isInit);
        var chosen = Game.usefulAssets.mapConfigs[map - 1];
        Game.levelSaveDataManager.SetLastSelectLevel(chosen, chosen.diffcultConfigs[layer - 1].key);
        Game.selectActorScene.selectPlayerActor = Game.selectActorScene.playerActors.Single(model => model.playerID == role);
        Game.uiManager.CloseUIByName(nameof(SelectActorPanel));
        if (empty) Game.OnGameStateChange += ClearWaves;
        Game.StartGame();
        Until(() => Panel<FirstAdChestPanel>() is not null);
        if (declineChest) Panel<FirstAdChestPanel>()!.Close();
        if (empty) Game.toolManager.WhenLoaded(() => Game.toolManager.toolObjectList.ToList().ForEach(Game.toolManager.RemoveTool));
        Until(() => Game.uiManager.GetUIPanel<LoadPanel>(nameof(LoadPanel)) is null);
        return this;

        void ClearWaves()
        {
            Game.OnGameStateChange -= ClearWaves;
            Game.sceneEnemyManager.waveList.Clear();
            var level = Game.currentGameSceneConfig;
            level.objects = [.. level.objects.Where(entry => entry.type != "breakables")];
        }
    }

    /// <summary>Puts an enemy of the table at a place relative to the player.</summary>
    public EnemyActor Spawn(string name, float x, float z)
    {
        EnemyActor? made = null;
        Game.sceneEnemyManager.CreatEnemy(name, 0, enemy => (made = enemy).Position = Player.Position + new Vector3(x, 0, z));
        Until(() => made is not null);
        return made!;
    }

    /// <summary>An enemy that stays where it is put, does no harm and takes a great deal of it.</summary>
    public EnemyActor Dummy(float x, float z, float hp = 1_000_000, string name = "bogling")
    {
        var dummy = Spawn(name, x, z);
        (dummy.currentHp, dummy.maxHp, dummy.moveSpeed, dummy.defenseBeatBackScale) = (hp, hp, 0, 0);
        dummy.actorMover.ApplyVelocity(Vector3.Zero);
        dummy.attackCollider.Object.SetActive(false);
        return dummy;
    }

    /// <summary>Lays a pickup at a place relative to the player.</summary>
    public ResourceGood Drop(ResourceGoodManager.ResourceGoodType kind, float x, float z) =>
        Game.resourceGoodManager.Drop(kind, Player.Position + new Vector3(x, 0, z));

    /// <summary>Strikes the player dead, whatever protects them.</summary>
    public void KillPlayer()
    {
        (Player.lastHitTime, Player.hitCut) = (-999, 0);
        Player.Hit(new HitMessage { damage = Player.currentHp });
    }

    /// <summary>Opens a chest that is sure to have this quality.</summary>
    public ChestPanel OpenChest(int quality)
    {
        var chest = Open<ChestPanel>();
        chest.StopSequences();
        chest.qualityWeight = [.. chest.qualityWeight.Select((_, index) => index == quality ? 1f : 0)];
        Array.Clear(chest.qualityWeightAddLucky);
        chest.Show(false, []);
        return chest;
    }

    /// <summary>Waits until the result takes input, which may be after an interstitial.</summary>
    public GameOverPanel WaitForResult()
    {
        Until(() => Panel<GameOverPanel>() is { TakesInput: true, defaultSelected: not null });
        Frames();
        return Panel<GameOverPanel>()!;
    }

    /// <summary>Sets the round's clock forward, without the enemies that the waves would have brought in between.</summary>
    public void SkipTo(int seconds)
    {
        Game.gameRoundData.gameTime = seconds;
        var waves = Game.sceneEnemyManager.waveList;
        waves.RemoveAll(wave => wave.startTime + wave.duration <= seconds + 1);
        foreach (var wave in waves.Where(wave => wave.startTime <= seconds))
            (wave.startTime, wave.duration) = (seconds + 1, wave.startTime + wave.duration - seconds - 1);
    }

    /// <summary>Gives the player one level of a tool, with the upgrades that bear these names.</summary>
    public ToolObjectBase Give(string toolId, params string[] upgrades)
    {
        ToolObjectBase? given = null;
        Game.toolManager.AddTool(toolId, tool =>
        {
            given = tool;
            foreach (string name in upgrades)
                Game.toolManager.AddToolSelectableUp(tool, tool.selectableUpgradeValues.Single(upgrade => upgrade.name == name));
        });
        Until(() => given is not null);
        return given!;
    }

    /// <summary>Takes a tool to its last level. Each level picks the upgrade picked least so far, and of those the rarest.</summary>
    public ToolObjectBase GiveFullyUpgraded(string toolId)
    {
        ToolObjectBase tool;
        do
        {
            tool = Give(toolId);
            var best = tool.GetCanUseUpgradeConfigs().MinBy(upgrade => (upgrade.currentSelectCount, -upgrade.quality));
            if (best is not null) Game.toolManager.AddToolSelectableUp(tool, best);
        }
        while (tool.level < tool.toolConfig.maxLevel);
        return tool;
    }
}
