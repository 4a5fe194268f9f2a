/*
 * Shoots the round display three times within one round: after four seconds, after a jump to a
 * late state, and after a hit. The late state is built by hand from tools, health, experience,
 * money and kills. Equip is shared with the pause pictures, which need the same full slots.
 */
namespace Quellmarsh.Lab;

/// <summary>The display early and late in a round, and just after a hit.</summary>
internal sealed class MainPanelPictures : Subject
{
    /// <summary>Takes every slot, with tools of various levels.</summary>
    public static void Equip(GameDriver game)
    {
        var tools = game.Game.toolManager;
        // True sorts after false, so descending order brings stout-heart to the front; the other
        // rows keep their order.
        foreach (var row in tools.toolConfigDicByPool[ToolPoolType.LevelUp].OrderByDescending(row => row.toolId == "stout-heart"))
        {
            // The remainder varies the levels: with a maxLevel of 5 and 8 tools held, 8 % 6 = 2
            // leaves 3 levels.
            int levels = Math.Max(row.maxLevel - tools.toolObjectList.Count % 6, 1);
            // Asked again before each level, because the level just given can change which tools
            // are still usable.
            for (int level = 0; level < levels && tools.GetAllUpgradeCanUseToolList().Contains(row); level++)
            {
                var tool = game.Give(row.toolId);
                if (tool.GetCanUseUpgradeConfigs() is not { Count: > 0 } picks) continue;
                // Steps of three spread the choice: with four picks, levels 0, 1 and 2 take picks
                // 0, 3 and 2.
                tools.AddToolSelectableUp(tool, picks[level * 3 % picks.Count]);
            }
        }
    }

    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        game.StopLevelling();
        game.Seconds(4);
        Shoot("MainPanel");

        var (player, round) = (game.Player, game.Game.gameRoundData);
        Equip(game);
        player.ChangeValueTemporary("maxHp", 15 - player.maxHp, ChangeValueTemporaryType.add, round, refreshValue: true);
        player.ChangeValueTemporary("rebirthTime", 2, ChangeValueTemporaryType.add, player, refreshValue: true);
        player.AddHp(-4);
        player.AddAutoHp(0.55f);
        player.level = 23;
        // Comes after the level and before exp, which is set as a share of needExp.
        player.RefreshNeesExp();
        player.exp = player.needExp * 0.4f;
        player.AddExp(0);
        round.AddMoney(126);
        round.AddKillCount(2843, "bogling");
        game.SkipTo(277);
        game.Seconds(1.2f);
        Shoot("MainPanel-late");

        game.Host.Display.Cursor = CursorMode.Locked;
        game.Point(PointerPhase.Move, game.PixelOf(game.Panel<MainPanel>()!.pauseButton, 0.1f, 0.1f));
        game.Spawn("brute", 0.1f, 0);
        game.Until(() => round.hitCount > 0);
        game.Seconds(0.22f);
        Shoot("MainPanel-hit");
    }
}
