using System.Text.Json;

namespace Quellmarsh.Lab;

/// <summary>The command that lets the <see cref="Bot"/> play one round, from the title to the result.</summary>
public static class Autoplay
{
    /// <summary>Seconds on the manual clock after which a round that has not ended is a fault.</summary>
    private const float Patience = 3600;

    public sealed record Options(
        int Map = 1, int Layer = 1, int Role = 1, int Seed = 0, bool Talents = false, bool Still = false);

    /// <param name="Level">As the display shows it.</param>
    /// <param name="Coins">What the round paid.</param>
    public sealed record Outcome(
        bool Success, double GameTime, int Level, int Kills, long Coins, double? FirstLevelUpAt, int PeakEnemies, int Exceptions);

    public static int Run(Arguments arguments)
    {
        var options = new Options(
            arguments.Number("--map", least: 1) ?? 1,
            arguments.Number("--layer", least: 1) ?? 1,
            arguments.Number("--role", least: 0) ?? 1,
            arguments.Number("--seed", least: 0) ?? 0,
            arguments.Option("--talents") switch
            {
                null or "none" => false,
                "full" => true,
                _ => throw new CannotRunException("The talents are none or full."),
            },
            arguments.Flag("--still"));
        arguments.End();

        var outcome = Play(options, Console.Out);
        Console.WriteLine(JsonSerializer.Serialize(outcome, JsonSerializerOptions.Web));
        return outcome.Exceptions == 0 ? 0 : 1;
    }

    /// <param name="diary">Gets a line for each minute of the round, its tools at the end, and whatever went wrong.</param>
    public static Outcome Play(Options options, TextWriter diary)
    {
        var driver = AtTitle(options);
        var game = driver.Game;
        long coins = game.payManager.GetMoneyCount();
        var bot = new Bot(driver, options.Still);
        var (peak, minute, firstLevelUp) = (0, 1, (double?)null);
        while (driver.Panel<GameOverPanel>() is null)
        {
            if (driver.Stage.Time.Unscaled > Patience)
                throw new CannotRunException($"The round is stuck at: {string.Join(" | ", driver.Texts)}");
            bot.Act();
            if (game.gameRoundData is not { } round) continue;
            int enemies = game.sceneEnemyManager.allEnemyActors.Count;
            peak = Math.Max(peak, enemies);
            if (driver.Player.level > 0) firstLevelUp ??= Math.Round(round.gameTime, 1);
            if (round.gameTime > 60 * minute)
                diary.WriteLine(
                    $"minute {minute++}: level {driver.Player.level + 1}, {driver.Player.currentHp:0.#} hearts, "
                    + $"{round.hitCount} hits taken, {round.killCount} kills, {enemies} enemies");
        }

        foreach (var tool in game.toolManager.upgradePoolTypeToolObjectList)
            diary.WriteLine($"{tool.toolConfig.toolId} {tool.level}: {tool.statisticsDamage:0} damage, {tool.statisticsKill} kills");
        foreach (string fault in driver.Errors.Concat(driver.Exceptions.Select(exception => $"{exception}")).Distinct())
            diary.WriteLine(fault);
        var result = game.gameRoundData;
        return new Outcome(
            result.success, Math.Round(result.gameTime, 1), driver.Player.level + 1, result.killCount,
            game.payManager.GetMoneyCount() - coins, firstLevelUp, peak, driver.Exceptions.Count);
    }

    // The options are written into a save, and the game is started on it. From then on only the bot's gamepad reaches it.
    private static GameDriver AtTitle(Options options)
    {
        var earlier = GameDriver.AtTitle();
        Loadout.WriteInto(earlier.Game, options.Map, options.Layer, options.Role, options.Talents);

        // The game takes its seeds from the clock.
        earlier.Host.Clock.Advance(options.Seed * 1000.0);
        var driver = earlier.Relaunch();
        driver.StopOnException = false;
        driver.Frames();
        return driver;
    }
}
