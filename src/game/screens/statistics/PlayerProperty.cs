/*
 * Shows chosen fields of the player as rows of icon, name and value. Refersh filters the
 * configured properties, adds a row where one is missing, and reads each field by its name through
 * reflection, together with a twin field that holds its default. The comparison of the two gives
 * the colour, and the show type gives the format. Icon and name are set only in AddRow, so a later
 * refresh relies on the same properties coming in the same order.
 */
namespace Quellmarsh.Game;

/// <summary>The list of the player's statistics, each coloured by how it compares with its default.</summary>
public sealed class PlayerProperty : Behaviour
{
    public static readonly Color green = new(0.4f, 1, 0.4f), red = new(1, 0.5f, 0.5f);

    /// <summary>One row for each statistic that is shown.</summary>
    public readonly List<CommonUIItem> items = [];

    /// <summary>
    /// Must be at least 1, since AddRow divides by it.
    /// </summary>
    private int columns;

    /// <summary>Makes an empty list that fills its parent until it is placed. Its rows share its height.</summary>
    public static PlayerProperty AddTo(Behaviour parent, int columns = 1) =>
        parent.Child("statistics").Add(new PlayerProperty { columns = columns });

    /// <summary>
    /// Null and types other than int, float and double are logged and count as 0, so a misspelt
    /// field name shows up as an error in the log.
    /// </summary>
    public static float GetValue(object? value)
    {
        if (value is int or float or double) return Convert.ToSingle(value);
        Log.Error("类型需要支持");
        return 0;
    }

    public void Refersh(PlayerActor player)
    {
        var shown = Array.FindAll(GameManager.instance.usefulAssets.needShowProperties, property => property.showOnActor);
        foreach (var (index, property) in shown.Index())
        {
            if (index == items.Count) items.Add(AddRow(property, index, shown.Length));
            // The default is found by name: a field "speed" is compared with "speedDefault". Both
            // must be public, or GetField does not find them.
            float value = Read(player, property.propertyName), usual = Read(player, property.propertyName + "Default");
            bool lowerIsBetter = property.showType == NeedShowProperty.ShowType.OneMinusPercent;
            var label = items[index].texts[1];
            // "Less than" binds before "equals", so this asks whether being below the default
            // agrees with lower being better. A cool-down of 0.8 against 1 gives true == true,
            // green; a plain value of 0.8 gives true == false, red.
            label.Color = value == usual ? Color.White : value < usual == lowerIsBetter ? green : red;
            label.Text = property.showType switch
            {
                NeedShowProperty.ShowType.OneMinusPercent => Change(value),
                NeedShowProperty.ShowType.Percent => $"{value * 100:0.##}%",
                NeedShowProperty.ShowType.Value => $"{value:0.##}",
                _ => label.Text,
            };
        }
    }

    // A cool-down reads as the change from the usual: "-20%" is shorter, "+25%" longer, and no change carries no sign.
    private static string Change(float value)
    {
        // 0.8 gives 20 and 1.25 gives 25. Zero is tested on the rounded text, so 1.00001 reads
        // "0%" and not "+0%".
        string amount = $"{MathF.Abs(100 - value * 100):0.##}";
        return amount == "0" ? "0%" : $"{(value > 1 ? '+' : '-')}{amount}%";
    }

    private static float Read(PlayerActor player, string field) =>
        GetValue(typeof(PlayerActor).GetField(field)?.GetValue(player));

    private CommonUIItem AddRow(NeedShowProperty property, int index, int count)
    {
        // Rounded up: 7 properties in 2 columns need 4 rows.
        int rows = (count + columns - 1) / columns;
        var (column, line) = Math.DivRem(index, rows);
        var cell = new Vector2(1f / columns, 1f / rows);
        // The line is turned round because the first one gets the highest y. Index 5 of 7 in 2
        // columns starts at (1, 2) * (0.5, 0.25) = (0.5, 0.5).
        var corner = new Vector2(column, rows - 1 - line) * cell;
        var row = this.Child(property.propertyName).Add<CommonUIItem>().Between(corner, corner + cell, new Edges(4, 0));
        if (line % 2 == 0) row.AddPlate(Color.White with { A = 0.05f }).BorderScale = 0.5f;

        var icon = row.AddIcon(null, 0).Along(Anchor.Left, 38, inset: 8, ends: 2);
        (icon.Sprite, icon.Enabled) = (property.icon, property.icon is not null);
        var style = new Lettering(25, Palette.Soft);
        row.images = [icon];
        row.texts =
        [
            row.AddText(property.propertyName, style.Left).OnOneLine().Stretch(54, 0, 100, 0),
            row.AddLabel(style.Right).OnOneLine().Along(Anchor.Right, 86, inset: 10),
        ];
        return row;
    }
}
