namespace Quellmarsh.Game;

/// <summary>Keeps the records of the levels, and knows from them what is open and how far each role has come.</summary>
public sealed class LevelSaveDataManager
{
    private const string File = "GlobleLevelSave";
    private const string Key = "data";

    public GlobleLevelSaveData globleLevelSaveData = new();
    private Dictionary<string, MapConfigSO>? mapConfigMap;

    public MapConfigSO SelectedMap => GetLevelConfigSoByName(globleLevelSaveData.selectLevelName);
    public DiffcultConfig SelectedLayer => SelectedMap.GetDiffcultConfig(globleLevelSaveData.selectLevelDiffcultKey);

    /// <summary>The selected map and layer as the screens of a round name them.</summary>
    public string SelectedLevelName => $"{SelectedMap.GetName()}-{MutilangManager.GetMuti("第x层", $"{SelectedLayer.index + 1}")}";

    private static MapConfigSO[] Maps => GameManager.instance.usefulAssets.mapConfigs;

    public void Init()
    {
        var saved = globleLevelSaveData = SaveManager.LoadObject<GlobleLevelSaveData>(File, Key) ?? new GlobleLevelSaveData();

        // A new record has no selection, and an old one may name what is gone. Results are filed under these two keys.
        if (SelectedMap.nameKey != saved.selectLevelName) SetLastSelectLevel(Maps[0], Maps[0].GetDiffcultConfigByIndex(0).key);
        else if (SelectedLayer.key != saved.selectLevelDiffcultKey) SetLastSelectLevel(SelectedMap, SelectedLayer.key);
    }

    public void Save() => SaveManager.SaveObject(File, Key, globleLevelSaveData);

    public string GetLevelKey(string levelName, string diffcult) => $"{levelName}_diff{diffcult}";

    public LevelSaveData GetLevelSaveData(string levelName, string diffcult)
    {
        var (levels, key) = (globleLevelSaveData.levelData, GetLevelKey(levelName, diffcult));
        return levels.GetValueOrDefault(key) ?? (levels[key] = new LevelSaveData { name = key });
    }

    public void SetLastSelectLevel(MapConfigSO map, string diffcult)
    {
        (globleLevelSaveData.selectLevelName, globleLevelSaveData.selectLevelDiffcultKey) = (map.nameKey, diffcult);
        Save();
    }

    /// <summary>The map of that name, or else the first.</summary>
    public MapConfigSO GetLevelConfigSoByName(string name) =>
        (mapConfigMap ??= Maps.ToDictionary(map => map.nameKey)).GetValueOrDefault(name) ?? Maps[0];

    public bool IsUnlockLevel(string levelName) => GetLevelConfigSoByName(levelName).lockType == MapConfigSO.LockType.NeverLock;

    public bool isDiffcultUnlock(string levelName, string diffcult)
    {
        if (GameManager.instance.itemManager.GetItemCount(ItemNames.AllDifficulties) > 0) return true;
        var map = GetLevelConfigSoByName(levelName);
        var layer = map.GetDiffcultConfig(diffcult);
        return GetLevelSaveData(levelName, diffcult).isPass
            || layer is { lockType: DiffcultConfig.LockType.NeverLock } or { index: 0 }
            || GetLevelSaveData(levelName, map.GetDiffcultConfigByIndex(layer.index - 1).key).isPass;
    }

    /// <summary>The share of the published layers that the role has passed, from 0 to 1.</summary>
    public float GetActorProgress(ActorMessage actor)
    {
        var levels = Maps.Where(map => map.lockType != MapConfigSO.LockType.NotPoblish)
            .SelectMany(map => map.diffcultConfigs, (map, layer) => GetLevelSaveData(map.nameKey, layer.key)).ToList();
        int done = levels.Count(level => level.GetActorMessageInLevel(actor.actorId).isPass);
        if (done < levels.Count) return (float)done / levels.Count;
        GameManager.instance.taskManager.TriggerTask(TaskEvents.RoleComplete(actor.actorId), 1);
        return 1;
    }
}
