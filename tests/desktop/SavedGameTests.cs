/*
 * Saves through the real game into a SQLite store, damages the stored values, and checks what the
 * next start recovers. Each InNewProcess call opens the same folder with a new store and a new
 * game, and closes the store at the end, so only what was written passes from one call to the
 * next.
 */
using Quellmarsh.Headless;

namespace Quellmarsh.Desktop.Tests;

/// <summary>The game's save on a real file.</summary>
public sealed class SavedGameTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quellmarsh-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_lost_index_and_a_torn_newest_slot_cost_only_the_last_write()
    {
        InNewProcess(store =>
        {
            for (int coins = 1; coins <= 3; coins++) SaveManager.SaveObject("purse", "coins", coins);
            // The third save went to this slot. Cut to nine characters it cannot be read, so the
            // next start must fall back to 2.
            store.Set("purse_Third", store.Get("purse_Third")![..9]);
            // The keys are copied first, because the loop writes to the store that it lists.
            foreach (string key in store.Keys.Where(key => key.StartsWith("AllFileName")).ToList()) store.Set(key, "\0\0\0");
        });

        var errors = InNewProcess(_ =>
        {
            Assert.Equal(2, SaveManager.LoadObject<int>("purse", "coins"));
            SaveManager.SaveObject("purse", "coins", 4);
            SaveManager.SaveObject("tasks", "done", 1);
        });
        Assert.Contains("AllFileName数据已经崩溃", errors);
        Assert.Contains("purse数据使用了旧数据", errors);

        InNewProcess(_ => Assert.Equal(4, SaveManager.LoadObject<int>("purse", "coins")));
    }

    /// <returns>The errors that the game logged.</returns>
    private List<string> InNewProcess(Action<IPreferences> play)
    {
        using var store = new SqlitePreferences(folder, new Logbook());
        var driver = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = store });
        Assert.True(driver.Game.settingData.isSetLanguage);
        play(store);
        return [.. driver.Errors];
    }
}
