/*
 * Rebuilds the player's statistics from scratch whenever something that feeds them changes.
 * RefreshValue puts back the defaults, applies the sorted changes of the tools, then the temporary
 * ones, and only then lets the hit points follow. Because nothing is undone step by step, a tool
 * or a temporary change can go in any order without leaving a remainder. The fields are found by
 * name through StatFields, so their names are part of the table format.
 */
namespace Quellmarsh.Game;

// Tables and screens name these fields by text, each beside the default of the same name.
public sealed partial class PlayerActor
{
    /// <summary>
    /// These hold results, and the next RefreshValue overwrites them; a lasting change belongs in
    /// the default, a tool or a temporary change. They must stay public fields, since GetField
    /// finds neither private fields nor properties, and StatFields.Apply passes over an unknown
    /// name in silence.
    /// </summary>
    public float attackRange, hpAutoRecover, flySpeed, attackDuration, countDown, lucky, growUp, getItemRange;
    public float beatBackSpeed, critRate, moneyUp, poison, fire, ice, rock;
    public int attackCount, passCount, rebirthTime, randomToolCount = 1, randomToolUpgrade = 1;

    public float damageDefault = 1;
    public float moveSpeedDefault = 3;
    public float attackRangeDefault = 1;
    public int attackCountDefault = 1;
    public float hpAutoRecoverDefault;
    public float hitCutDefault;
    public float flySpeedDefault = 1;
    public float attackDurationDefault = 1;
    public float countDownDefault = 1;
    public float luckyDefault;
    public float growUpDefault = 1;
    public float getItemRangeDefault = 0.85f;
    public float beatBackSpeedDefault = 1;
    public float critRateDefault;
    public float hitInvincibleTimeDefault = 0.7f;
    public int passCountDefault;
    public float moneyUpDefault = 1;
    public int rebirthTimeDefault;
    public int maxHpDefault = 5;
    public float poisonDefault, fireDefault, iceDefault, rockDefault;
    public int randomToolCountDefault = 1;
    public int randomToolUpgradeDefault = 1;

    /// <summary>
    /// Keyed by whoever holds the change, so each holder has one at most. The order of entry is the
    /// order of application.
    /// </summary>
    private readonly OrderedDictionary<object, ChangeValueTemporaryMessage> ChangeValueTemporaryDic = [];
    private readonly List<CalculateMessage> toolChanges = [];

    /// <summary>Raised when the statistics have been recomputed, before the hit points follow them.</summary>
    public event VoidNullFunction? OnValueChangeEvent;

    /// <summary>
    /// Raised at the very end, when the hit points have followed too.
    /// </summary>
    public event VoidNullFunction? OnRefreshValueEvent;

    /// <summary>Recomputes every statistic from its default, the tools and the temporary changes.</summary>
    public void RefreshValue()
    {
        // Taken before the reset, which overwrites both.
        var (oldMaxHp, oldRebirthTime) = (maxHp, rebirthTime);
        ResetStatistics();
        toolChanges.Clear();
        foreach (var tool in toolManager.toolObjectList)
            if (tool.GetCalulateMessage() is { } changes) toolChanges.AddRange(changes);
        // With a speed of 3, a tool that adds 1 and one that multiplies by 1.5 give (3 + 1) × 1.5
        // = 6, whichever was picked first.
        foreach (var change in StatFields.InOrderOfApplication(toolChanges)) CalculateSomValue(change);
        // These are not sorted: they work on the finished result of the tools, in the order in
        // which they were set.
        foreach (var change in ChangeValueTemporaryDic.Values) StatFields.ApplyValueTemporary(this, change);
        OnValueChangeEvent?.Invoke();

        // A higher maximum brings its new hearts filled: from 5 to 7 heals 2. A lower one heals
        // nothing.
        if (maxHp > oldMaxHp) AddHp(maxHp - oldMaxHp);
        if (maxHp != oldMaxHp) RaiseHpChange();
        if (rebirthTime != oldRebirthTime) RaiseHpChange();
        OnRefreshValueEvent?.Invoke();
    }

    public void CalculateSomValue(CalculateMessage change) => StatFields.Apply(this, change);

    /// <summary>Sets the one change that <paramref name="whoChangeValue"/> holds.</summary>
    public void ChangeValueTemporary(
        string valueName, float value, ChangeValueTemporaryType changeType, object whoChangeValue, bool refreshValue)
    {
        // Removing first moves a renewed change to the end of the order. It also drops the
        // holder's former change when that was for another field.
        RevertValueTemporaty(whoChangeValue, refreshValue: false);
        ChangeValueTemporaryDic[whoChangeValue] = new ChangeValueTemporaryMessage(valueName, value, changeType, whoChangeValue);
        if (refreshValue) RefreshValue();
    }

    public void RevertValueTemporaty(object whoChangeValue, bool refreshValue)
    {
        // Without an entry nothing has changed, so the recomputation is spared.
        if (ChangeValueTemporaryDic.Remove(whoChangeValue) && refreshValue) RefreshValue();
    }

    /// <summary>
    /// Every statistic that tools or temporary changes touch has to be put back here. One left out
    /// would grow with each refresh: an addition of 1 would give 1, then 2, then 3.
    /// </summary>
    private void ResetStatistics()
    {
        (maxHp, damage, moveSpeed, hitCut) = (maxHpDefault, damageDefault, moveSpeedDefault, hitCutDefault);
        (hitInvincibleTime, hpAutoRecover, rebirthTime) = (hitInvincibleTimeDefault, hpAutoRecoverDefault, rebirthTimeDefault);
        (attackRange, attackCount, attackDuration) = (attackRangeDefault, attackCountDefault, attackDurationDefault);
        (flySpeed, countDown, beatBackSpeed) = (flySpeedDefault, countDownDefault, beatBackSpeedDefault);
        (critRate, passCount) = (critRateDefault, passCountDefault);
        (lucky, growUp, getItemRange, moneyUp) = (luckyDefault, growUpDefault, getItemRangeDefault, moneyUpDefault);
        (poison, fire, ice, rock) = (poisonDefault, fireDefault, iceDefault, rockDefault);
        (randomToolCount, randomToolUpgrade) = (randomToolCountDefault, randomToolUpgradeDefault);
    }
}

public enum ChangeValueTemporaryType
{
    add,
    multipl,
}

/// <summary>
/// For an int field StatFields cuts the value to a whole number first, so adding 1.9 adds 1.
/// </summary>
public sealed record ChangeValueTemporaryMessage(
    string valueName, float value, ChangeValueTemporaryType type, object whoChangeValue);
