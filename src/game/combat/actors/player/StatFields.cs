using System.Text.Json;
using static Quellmarsh.Game.PlayerActor;

namespace Quellmarsh.Game;

/// <summary>Changes the public fields of the player and of tools by the names that tables give them.</summary>
internal static class StatFields
{
    /// <summary>Sets come first, then additions, then factors, so the order in which they were picked does not matter.</summary>
    public static IEnumerable<CalculateMessage> InOrderOfApplication(IEnumerable<CalculateMessage> changes) =>
        changes.OrderBy(change => change.controType switch { ControType.add => 1, ControType.multi => 2, _ => 0 });

    /// <summary>A field that does not exist, or that the kind of change does not suit, is left alone.</summary>
    public static void Apply(object target, CalculateMessage change)
    {
        var field = target.GetType().GetField(change.valueName);
        var value = change.value;
        object? changed = (field?.GetValue(target), change.controType) switch
        {
            (int, ControType.set) => Expand.ToInt(value),
            (int number, ControType.multi) => number * Expand.ToInt(value),
            (int number, ControType.add) => number + Expand.ToInt(value),
            (float, ControType.set) => Expand.ToFloat(value),
            (float number, ControType.multi) => number * Expand.ToFloat(value),
            (float number, ControType.add) => number + Expand.ToFloat(value),
            (bool, ControType.set) => value?.GetValueKind() == JsonValueKind.True,
            (string, ControType.set) => $"{value}",
            (string text, ControType.add) => $"{text}{value}",
            (List<Vector3> points, ControType.insert) => points.Append(Expand.ToVector3(value!)).ToList(),
            _ => null,
        };
        if (changed is not null) field!.SetValue(target, changed);
    }

    public static void ApplyValueTemporary(object target, ChangeValueTemporaryMessage change)
    {
        var field = target.GetType().GetField(change.valueName);
        bool add = change.type == ChangeValueTemporaryType.add;
        object? changed = field?.GetValue(target) switch
        {
            int number => add ? number + (int)change.value : number * (int)change.value,
            float number => add ? number + change.value : number * change.value,
            double number => add ? number + change.value : number * change.value,
            _ => null,
        };
        if (changed is null) Log.Error("未找到数据类型");
        else field!.SetValue(target, changed);
    }
}
