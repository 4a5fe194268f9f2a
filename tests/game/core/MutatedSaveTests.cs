/*
 * Plays a round to obtain real saves, then repeatedly damages the newest slot of one file and
 * checks that the game still starts, opens panels and plays. File and Count find that slot by
 * grouping keys and comparing save counts. Fixed seeds make the choice of slot and damage repeat
 * from run to run.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

/// <summary>A save whose newest copy of a file was damaged or rewritten from outside.</summary>
public sealed class MutatedSaveTests
{
    [Fact]
    public void A_mutated_newest_slot_of_any_file_neither_stops_the_game_nor_a_round()
    {
        const int seed = 5, count = 12;
        var driver = GameDriver.AtTitle();
        driver.StartRound(empty: false).Seconds(5);
        var store = (MemoryPreferences)driver.Host.Preferences;
        var played = store.Keys.ToDictionary(key => key, key => store.Get(key)!);
        string[] newest = [.. played.Keys.GroupBy(File).Select(slots => slots.MaxBy(slot => Count(played[slot]))!)];

        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            string slot = newest[random.Next(newest.Length)];
            // The played values are put back first, so that damage from earlier passes doesn't
            // pile up in them.
            foreach (var (key, value) in played) store.Set(key, value);
            store.Set(slot, Mutations.OfJson(played[slot], 1, random.Next()).Single());

            driver = driver.Relaunch();
            driver.Until(() => driver.Game?.currentGameState == GameState.Title && !driver.Game.uiManager.loadingObj.Active);
            driver.Open<TaskPanel>();
            driver.Open<UpgradeTreePanel>();
            driver.Open<SignInPanel>();
            driver.StartRound(empty: false).Seconds(3);
        }
    }

    private static string File(string key) => key[..key.LastIndexOf('_')];

    /// <summary>
    /// A slot without a count ranks as -1, behind those that were counted from 0 up.
    /// </summary>
    private static long Count(string slot) =>
        JsonNode.Parse(slot) is JsonObject { } record && record["saveCount"] is JsonValue count ? count.GetValue<long>() : -1;
}
