namespace Quellmarsh.Game;

/// <summary>Draws what the reel shows for a tool that has at least one upgrade left.</summary>
public static class UpgradeDraw
{
    private const float LuckPerToolLevel = 0.1f;
    private const float LeastWeight = 0.1f, MostWeight = 100_000;

    private static GameManager Game => GameManager.instance;

    /// <summary>What passes by on the way. Nothing repeats until everything has been shown.</summary>
    public static List<SelectableUpgradeValue> Decoys(ToolObjectBase tool, int count)
    {
        float lucky = Game.playerActor.lucky;
        List<SelectableUpgradeValue> decoys = [], left = [];
        while (decoys.Count < count)
        {
            if (left.Count == 0) left = tool.GetCanUseUpgradeConfigs();
            var weights = left.ConvertAll(upgrade => upgrade.quality switch { 2 => lucky + 8, 3 or 4 => lucky + 5, _ => 10 });
            decoys.Add(Take(left, weights));
        }
        return decoys;
    }

    /// <summary>What can be chosen: different upgrades, and the first one again where there are too few.</summary>
    public static List<SelectableUpgradeValue> Options(ToolObjectBase tool, int count)
    {
        var left = tool.GetCanUseUpgradeConfigs();
        var weights = Weigh(left, tool.level);
        List<SelectableUpgradeValue> options = [];
        while (options.Count < count) options.Add(left.Count > 0 ? Take(left, weights) : options[0]);
        return options;
    }

    /// <summary>Each quality has a weight that follows luck, and its upgrades share it.</summary>
    public static List<float> Weigh(List<SelectableUpgradeValue> upgrades, int toolLevel)
    {
        var assets = Game.usefulAssets;
        float luck = Game.playerActor.lucky + (Game.diffcultObject is { onlyOneTool: true } ? 0 : toolLevel * LuckPerToolLevel);
        var quality2Count = upgrades.CountBy(upgrade => upgrade.quality).ToDictionary();
        return upgrades.ConvertAll(upgrade =>
        {
            int quality = upgrade.quality;
            float weight = assets.qualityWeightForWeaponUpgrade[quality]
                + luck * assets.qualityWeightForWeaponUpgradeLuckyAddtive[quality];
            return Math.Clamp(weight, LeastWeight, MostWeight) / quality2Count[quality];
        });
    }

    private static SelectableUpgradeValue Take(List<SelectableUpgradeValue> upgrades, List<float> weights)
    {
        int index = Expand.GetRandomByWeight(weights, bySeedStatic: false);
        var taken = upgrades[index];
        upgrades.RemoveAt(index);
        weights.RemoveAt(index);
        return taken;
    }
}
