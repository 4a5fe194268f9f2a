using System.Reflection;

namespace Quellmarsh.Game.Tests;

/// <summary>Every row of the tool table, given to the player as a round would.</summary>
public class ToolTableTests : ArenaTests
{
    [Fact]
    public void Every_tool_can_be_given_shown_and_upgraded_to_the_full()
    {
        var tools = Arena.Game.toolManager;
        Assert.All(tools.toolConfigList, row =>
        {
            var tool = Arena.Give(row.toolId);
            Assert.NotNull(App.Content.Load<Sprite>(row.iconPath));
            AssertTexts($"toolName_{row.toolId}");
            if (row.toolPoolType != ToolPoolType.SkillTree) AssertTexts($"toolDesc_{row.toolId}");
            foreach (var change in row.calculateMessagesGloble.SelectMany(level => level))
                Assert.True(typeof(PlayerActor).GetField(change.valueName) is not null, $"The player has no {change.valueName}.");

            foreach (var upgrade in tool.selectableUpgradeValues) AssertWorks(tool, upgrade);
            int picks = tool.selectableUpgradeValues.Sum(upgrade => upgrade.count);
            Assert.True(picks == 0 || picks >= row.maxLevel, $"{row.toolId} runs out of picks.");
            Arena.Seconds(2);
            tools.RemoveTool(tool);
        });

        // An upgrade of a field that is not reset, or a missing animation state, is logged.
        Assert.Empty(Arena.Errors);
    }

    private static void AssertTexts(params IEnumerable<string> keys) =>
        Assert.All(keys, key => Assert.True(MutilangManager.HaveKey(key), $"There is no text \"{key}\"."));

    private void AssertWorks(ToolObjectBase tool, SelectableUpgradeValue upgrade)
    {
        Assert.InRange(upgrade.quality, 0, Arena.Game.usefulAssets.qualityToColor.Length - 1);
        AssertTexts(upgrade.descStrKey is { } key ? [key] : upgrade.calculateMessages.Select(change => change.valueName));
        Assert.NotEmpty(upgrade.GetDesc());

        // Each is tried on the bare tool, since two upgrades may well set the same switch.
        tool.RevertValueToDefault();
        foreach (var change in upgrade.calculateMessages)
        {
            var field = tool.GetType().GetField(change.valueName, BindingFlags.Instance | BindingFlags.Public);
            object? before = field?.GetValue(tool);
            tool.CalculateSomValue(change.GetCalculateMessage());
            Assert.False(Equals(before, field?.GetValue(tool)), $"{tool}: {upgrade.name} does not change {change.valueName}.");
        }
        Arena.Game.toolManager.AddToolSelectableUp(tool, upgrade);
    }
}
