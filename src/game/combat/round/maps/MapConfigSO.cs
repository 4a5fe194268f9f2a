namespace Quellmarsh.Game;

/// <summary>A map as the selection screen knows it, with its difficulty layers.</summary>
public sealed class MapConfigSO
{
    public int id;
    public string nameKey = "";

    /// <summary>The address of its <see cref="GameLevelConfig"/>.</summary>
    public string mapPath = "";

    public Sprite? icon;
    public DiffcultConfig[] diffcultConfigs = [];
    public LockType lockType;

    /// <summary>Waves that a developer's local files put in place of the map's own.</summary>
    internal TextAsset? localEnemyWave;

    private Dictionary<string, DiffcultConfig>? diffConfigsDic;

    public enum LockType
    {
        NeverLock,
        NotPoblish,
    }

    public void Init()
    {
        if (diffConfigsDic is not null) return;
        for (int i = 0; i < diffcultConfigs.Length; i++) diffcultConfigs[i].index = i;
        diffConfigsDic = diffcultConfigs.ToDictionary(layer => layer.key);
    }

    public DiffcultConfig GetDiffcultConfigByIndex(int index) => Expand.GetValueInRange(diffcultConfigs, index);

    /// <summary>The layer of that key, or else the first.</summary>
    public DiffcultConfig GetDiffcultConfig(string? diffcultKey) =>
        diffConfigsDic?.GetValueOrDefault(diffcultKey ?? "") ?? GetDiffcultConfigByIndex(0);

    public string GetName() => MutilangManager.GetMuti(nameKey);

    public string GetDesc() => MutilangManager.GetMuti($"mapDesc{id + 1}");

    public string GetLockDesc() => lockType switch
    {
        LockType.NotPoblish => MutilangManager.GetMuti("敬请期待"),
        LockType.NeverLock => "",
        _ => "???",
    };
}
