/*
 * Reads one key and value of a table into a typed change of a field, and words that change for the
 * screen. GetCalculateMessage splits the key into a kind and a bare field name. RefreshValue later
 * sorts the changes of the tools, and StatFields.Apply finds the field by that name. GetDesc works
 * from the same record, and leaves additions to DescribeAddition because their form depends on the
 * field.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public sealed partial class PlayerActor
{
    public enum ControType
    {
        add,
        multi,
        set,
        insert,
    }

    /// <summary>One change of one field of the player or of a tool.</summary>
    public sealed record CalculateMessage(ControType controType, string valueName, JsonNode? value)
    {
        private const string Minus = "-";

        /// <summary>
        /// Tried from top to bottom, and the first marker found anywhere in the key decides.
        /// "damage*" becomes a factor for "damage".
        /// </summary>
        private static readonly (string Marker, ControType Kind)[] Markers =
        [
            ("*", ControType.multi), ("+", ControType.add), ("=", ControType.set), ("_instert", ControType.insert),
            (Minus, ControType.add),
        ];

        /// <summary>Reads a table key such as "damage*". A "$" is ignored, so that one object can name a field twice.</summary>
        public static CalculateMessage GetCalculateMessage(string key, JsonNode? value)
        {
            string name = key.Replace("$", "");
            // A minus key is stored as an addition of the negated number, so "hitCut-" with 2 adds
            // -2 and needs no kind of its own.
            foreach (var (marker, kind) in Markers)
                if (key.Contains(marker))
                    return new(kind, name.Replace(marker, ""), marker == Minus ? -Expand.ToDouble(value) : value);
            return new CalculateMessage(ControType.add, name, value);
        }

        public string GetDesc(bool isweapon)
        {
            string label = MutilangManager.GetMuti(valueName);
            // A factor of 1.2 reads "×120%". Sets and inserts have no amount, so their label
            // stands alone.
            string amount = controType switch
            {
                ControType.multi => $"×{Expand.ToFloat(value) * 100:0.##}%",
                ControType.add => DescribeAddition(Expand.ToFloat(value), isweapon),
                _ => "",
            };
            // The space is not part of the label, which also stands alone in lists of statistics.
            return label.Contains("{0}") ? label.Replace("{0}", amount) : $"{label} {amount}".TrimEnd();
        }

        private string DescribeAddition(float amount, bool isweapon)
        {
            var shown = GameManager.instance.usefulAssets.GetPropertyShowType(valueName);
            bool overridden = isweapon && shown.showTypeOverridForWeapond != NeedShowProperty.ShowType.NULL;
            // A negative number brings its own minus, and zero gets no sign.
            string sign = amount > 0 ? "+" : "";
            string unit = MutilangManager.HaveKey($"{valueName}Unit") ? MutilangManager.GetMuti($"{valueName}Unit") : "";
            return (overridden ? shown.showTypeOverridForWeapond : shown.showType) switch
            {
                NeedShowProperty.ShowType.OneMinusPercent => $"{sign}{amount * 100:0.##}%",
                NeedShowProperty.ShowType.Percent => $"{sign}{amount * 100:0.##}%{unit}",
                NeedShowProperty.ShowType.Value => $"{sign}{amount:0.##}{unit}",
                _ => sign,
            };
        }
    }
}
