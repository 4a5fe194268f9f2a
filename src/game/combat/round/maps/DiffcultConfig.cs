namespace Quellmarsh.Game;

/// <summary>One difficulty layer of a map.</summary>
public sealed class DiffcultConfig
{
    /// <summary>The key of its text, and part of the key of its record.</summary>
    public string key = "";

    public int index;
    public Template<DiffcultObject> diffcultObjectPerfab;
    public LockType lockType;

    public enum LockType
    {
        UnlockLastLevel,
        NeverLock,
    }

    public string GetDiffcultDesc() => MutilangManager.GetMuti(key);

    public string GetLockDesc() => lockType == LockType.UnlockLastLevel ? MutilangManager.GetMuti("通关上一层解锁") : "未配置";
}
