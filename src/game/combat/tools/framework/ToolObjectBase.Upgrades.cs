/*
 * Keeps a tool's numbers repeatable under upgrades. InitDefaultField, called from OnInit, stores
 * the starting values; AddUpgrade records a pick, and RefreshValue restores those values and
 * applies the picked changes again. It must run before the first upgrade, since an empty store
 * restores nothing.
 */
using System.Reflection;

namespace Quellmarsh.Game;

// A tool's numbers are always its template's plus its picked upgrades, worked out from scratch.
public partial class ToolObjectBase
{
    // These tell what has happened, not what the tool is, so an upgrade leaves them alone.
    private static readonly string[] dontRevertValueList =
        [nameof(level), nameof(timer), nameof(isUsing), nameof(statisticsKill), nameof(creatTime)];

    public SelectableUpgradeValue[] selectableUpgradeValues = [];

    /// <summary>One entry for each pick, in order.</summary>
    public readonly List<SelectableUpgradeValue> haveUpgradeValue = [];

    private Dictionary<string, (FieldInfo Field, object? Value)> defaultValues = [];

    public event VoidNullFunction? onRefreshValueEvent;

    public SelectableUpgradeValue[] GetAllUpgradeConfigs() => selectableUpgradeValues;

    /// <summary>
    /// An upgrade with a count of 2 drops out after its second pick.
    /// </summary>
    public List<SelectableUpgradeValue> GetCanUseUpgradeConfigs() =>
        [.. selectableUpgradeValues.Where(upgrade => upgrade.currentSelectCount < upgrade.count)];

    public List<SelectableUpgradeValue> GetHaveUpgradeValues() => haveUpgradeValue;

    public void AddUpgrade(SelectableUpgradeValue upgrade)
    {
        upgrade.currentSelectCount++;
        haveUpgradeValue.Add(upgrade);
        RefreshValue();
    }

    /// <summary>
    /// Covers public int, float and bool fields, those of subclasses included. Running state kept
    /// in such a field is reset at each refresh unless dontRevertValueList names it;
    /// statisticsDamage escapes because it is a double.
    /// </summary>
    public void InitDefaultField() => defaultValues = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(field => field.GetValue(this) is int or float or bool && !dontRevertValueList.Contains(field.Name))
        .ToDictionary(field => field.Name, field => (field, field.GetValue(this)));

    public void RevertValueToDefault()
    {
        foreach (var (field, value) in defaultValues.Values) field.SetValue(this, value);
    }

    public void RefreshValue()
    {
        // Without this, a second refresh would add the earlier picks again on top of themselves.
        RevertValueToDefault();
        var changes = haveUpgradeValue.SelectMany(upgrade => upgrade.calculateMessages).Select(change => change.GetCalculateMessage());
        foreach (var change in StatFields.InOrderOfApplication(changes)) CalculateSomValue(change);
        onRefreshValueEvent?.Invoke();
    }

    public void CalculateSomValue(PlayerActor.CalculateMessage m)
    {
        // The change is still applied after the error. A change to timer, for example, ends up
        // here, because its default is not stored.
        if (!defaultValues.ContainsKey(m.valueName)) Log.Error($"默认数据中找不到{m.valueName}这将导致每次刷新数值都会重复叠加!");
        StatFields.Apply(this, m);
    }
}
