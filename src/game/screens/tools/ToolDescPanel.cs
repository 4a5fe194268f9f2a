/*
 * Show looks up the owned tool by id and fills the parts that Build made: icon, description,
 * figures for weapons and a row for each gain. ShowStatistics works out the figures, and
 * ShowLevels reuses the rows kept in levelDescs, adding more through AddLevelRow only when a tool
 * needs them. If the player has no such tool, the panel closes before anything is filled.
 */
namespace Quellmarsh.Game;

/// <summary>The details of an owned tool: what it does, what it has done and what each level added. Open it with [id].</summary>
public sealed partial class ToolDescPanel : UIPanelBase
{
    private const int PassiveQuality = 2;

    private readonly List<CommonUIItem> levelDescs = [];
    private ToolIcon toolIcon = null!;
    private Label toolMessage = null!, noLevelsText = null!;
    private Label totleDamgeText = null!, totleKillText = null!, minutDamgeText = null!, minutKillText = null!;
    private Widget statistics = null!, levels = null!;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (GameManager.instance.toolManager.GetPlayerToolObjectById($"{args[0]}") is not { } toolObject)
        {
            RealClose(false);
            return;
        }
        ShowTween(ShowTweenType.CenterScale);
        toolIcon.SetToolObject(toolObject, cd: false);
        // SetToolObject wrote only the level, such as 3; this makes it 3/5 and needs the tool and
        // config set there.
        toolIcon.SetLevelWithMaxLevel();
        toolMessage.Text = toolObject.toolConfig.GetDesc();

        bool isWeapon = toolObject.toolConfig.functionType == ToolFunctionType.Weapon;
        statistics.Object.SetActive(isWeapon);
        if (isWeapon) ShowStatistics(toolObject);

        // Weapons list their own upgrades, each with its quality; other tools list their config's
        // changes, joined into one text per entry with a fixed quality.
        var gains = isWeapon
            ? toolObject.haveUpgradeValue.Select(upgrade => (upgrade.GetDesc(), upgrade.quality))
            : toolObject.toolConfig.calculateMessagesGloble.Select(changes =>
                (string.Join('\n', changes.Select(change => change.GetDesc(isweapon: false))), PassiveQuality));
        // Entries beyond the current level are cut off: at level 2, only the first two appear.
        ShowLevels([.. gains.Take(toolObject.level)]);
    }

    public override void Close()
    {
        CloseTween(ShowTweenType.CenterScale, destroy: false);
        base.Close();
    }

    private void ShowStatistics(ToolObjectBase tool)
    {
        long damage = (long)tool.statisticsDamage;
        double minutes = (Time.Now - tool.creatTime) / 60d;
        totleDamgeText.Text = MutilangManager.GetMuti("累计伤害:{0}", $"{damage}");
        totleKillText.Text = MutilangManager.GetMuti("累计击杀:{0}", $"{tool.statisticsKill}");
        minutDamgeText.Text = MutilangManager.GetMuti("分均伤害:{0}", PerMinute(damage));
        minutKillText.Text = MutilangManager.GetMuti("分均击杀:{0}", PerMinute(tool.statisticsKill));

        // After 90 s, minutes is 1.5, so 300 damage gives 200; with no time passed the result is 0
        // instead of a division by zero.
        string PerMinute(long total) => $"{(minutes > 0 ? total / minutes : 0):0.##}";
    }

    private void ShowLevels(List<(string Text, int Quality)> gains)
    {
        noLevelsText.Object.SetActive(gains.Count == 0);
        // Rows left from a tool with more levels would otherwise stay visible.
        foreach (var row in levelDescs) row.Object.SetActive(false);
        foreach (var (index, gain) in gains.Index())
        {
            if (index == levelDescs.Count) levelDescs.Add(AddLevelRow());
            var row = levelDescs[index];
            // Placed anew each time, because the row height depends on the count.
            PlaceLevelRow(row, index, gains.Count);
            row.Object.SetActive(true);
            row.texts[0].Text = MutilangManager.GetMuti("等级:{0}", $"{index + 1}");
            row.texts[1].Text = gain.Text;
            row.texts[1].Color = Expand.GetValueInRange(GameManager.instance.usefulAssets.qualityToColor, gain.Quality);
        }
    }
}
