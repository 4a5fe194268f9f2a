namespace Quellmarsh.Game;

/// <summary>Draws the tools that a level offers, leaning towards a mix of weapons and passives, of new and owned.</summary>
public static class ToolOffers
{
    private const float FourthCardChancePerLuck = 0.13f;

    public static List<ToolConfig> Draw(ToolManager tools, float lucky)
    {
        var candidates = tools.GetAllUpgradeCanUseToolList();
        int count = Expand.GetProbability(lucky * FourthCardChancePerLuck, bySeedStatic: false) ? 4 : 3;
        List<ToolConfig> drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            var offer = Expand.GetRandomByWeight(candidates, candidates.ConvertAll(row => Weigh(row, drawn, tools)), true)!;
            candidates.Remove(offer);
            drawn.Add(offer);
        }
        return drawn;
    }

    /// <summary>A candidate weighs more until another of its kind is drawn, and likewise for being new or owned.</summary>
    public static float Weigh(ToolConfig candidate, List<ToolConfig> drawn, ToolManager tools)
    {
        bool weapon = IsWeapon(candidate), owned = IsOwned(candidate);
        float forKind = drawn.Exists(row => IsWeapon(row) == weapon) ? 10 : weapon ? 30 : 22;
        float forOwnership = drawn.Exists(row => IsOwned(row) == owned) ? 0 : owned ? 20 : 15;
        return forKind + forOwnership;

        static bool IsWeapon(ToolConfig row) => row.functionType == ToolFunctionType.Weapon;
        bool IsOwned(ToolConfig row) => tools.GetPlayerToolObjectById(row.toolId) is not null;
    }
}
