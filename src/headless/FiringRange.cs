namespace Quellmarsh.Headless;

/// <summary>Scenes that measure what one fighting tool does on its own, each in a game of its own.</summary>
public static class FiringRange
{
    /// <summary>The tools that fight, in the order of their tables. The bubble deals no damage unless it is broken.</summary>
    public static readonly string[] Fighters =
    [
        "flying-sword", "fire-cone", "flail", "bomb", "boomerang", "slash", "gas-cloud", "shock-wave", "god-hand", "thrust",
        "dogs", "dragons", "shield",
    ];

    /// <summary>Seconds of game time that <see cref="AmongDummies"/> and <see cref="InALateMinute"/> take.</summary>
    public const int DummySeconds = 90, LateSeconds = 60;

    public static IEnumerable<string> DamageDealers => Fighters.Where(toolId => toolId != "shield");

    /// <summary>Forty harmless dummies around the player, and one level of the tool with its upgrades of count and pace.</summary>
    public static (GameDriver Game, ToolObjectBase Tool) InACrowd(string toolId)
    {
        var game = GameDriver.AtTitle().StartRound();
        for (int i = 0; i < 40; i++) game.Dummy(i + 1, 0).defenseBuff = 0;
        Arrange(game.Game.sceneEnemyManager.allEnemyActors, turn: 0);
        return (game, game.Give(toolId, toolId is "dogs" or "dragons" ? ["damage"] : ["count", "haste"]));
    }

    /// <summary>The damage that the tool of <see cref="InACrowd"/> deals in <see cref="DummySeconds"/> of game time.</summary>
    /// <remarks>The crowd is set up anew every second, so that no one lucky line-up decides.</remarks>
    public static double AmongDummies(string toolId, int framesASecond)
    {
        var (game, tool) = InACrowd(toolId);
        game.FrameSeconds = 1f / framesASecond;
        float start = game.Stage.Time.Now;
        for (int second = 1; second <= DummySeconds; second++)
        {
            Arrange(game.Game.sceneEnemyManager.allEnemyActors, turn: 53 * second * second);
            game.Until(() => game.Stage.Time.Now >= start + second);
        }
        return tool.statisticsDamage;
    }

    /// <summary>
    /// The damage that the tool deals at its last level in the first map's last waves, in a minute of game time, while the
    /// player runs in a wide circle, unhurt and learning nothing.
    /// </summary>
    public static double InALateMinute(string toolId, int framesASecond = 60)
    {
        var game = GameDriver.AtTitle().StartRound(empty: false);
        game.FrameSeconds = 1f / framesASecond;
        var tools = game.Game.toolManager;
        tools.toolObjectList.ToList().ForEach(tools.RemoveTool);
        game.Game.levelExpMap.exp = [int.MaxValue];
        game.Player.RefreshNeesExp();
        game.Player.lastHitTime = float.PositiveInfinity;
        var tool = game.GiveFullyUpgraded(toolId);
        game.SkipTo(490);

        var pad = game.Host.Devices.Gamepad;
        pad.IsConnected = true;
        float start = game.Stage.Time.Now;
        for (int step = 1; step <= LateSeconds * 4; step++)
        {
            pad.LeftStick = Expand.RotateAngle(Vector2.UnitX, 9 * step);
            game.Until(() => game.Stage.Time.Now >= start + step / 4f || game.Panel<ChestPanel>() is not null);
            game.Panel<ChestPanel>()?.Close();
        }
        return tool.statisticsDamage;
    }

    private static void Arrange(List<EnemyActor> crowd, float turn)
    {
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].Position = Expand.VectorRotate(Space.Right * (1 + i * 0.07f), turn + 137.5f * i, Space.Up);
    }
}
