/*
 * Exercises SaveManager from single records to whole archives, on the store of a headless host.
 * Each save file is kept in four rotating slots that carry a saveCount, and an index under
 * AllFileName lists the files. The tests write records or plant damaged text straight into the
 * slots, call Init to read the store afresh, and then compare what loads, what is stored and which
 * events were raised. SaveManager is static, so the driver built for a test must exist before the
 * constructor subscribes to its events.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly GameDriver driver = GameDriver.AtTitle();
    private readonly List<string> events = [];

    public SaveTests()
    {
        SaveManager.dataCrash += () => events.Add("crash");
        SaveManager.usingOldFile += () => events.Add("old");
    }

    private IPreferences Store => driver.Host.Preferences;

    public void Dispose()
    {
        // The folder need not exist, as not every test writes to disk, and Directory.Delete throws
        // when it is missing.
        if (Directory.Exists(driver.Host.DataFolder)) Directory.Delete(driver.Host.DataFolder, recursive: true);
    }

    [Fact]
    public void Writes_go_round_the_slots_under_one_counter()
    {
        // A fresh host gives an empty store, so the counts below start from 1.
        App.Start(new HeadlessHost(), App.Content, App.Services);
        SaveManager.Init();
        for (int coins = 1; coins <= 5; coins++) SaveManager.SaveObject("purse", "data", new Purse { coins = coins });

        var store = App.Host.Preferences;
        Assert.Equal("""{"purse":null,"saveCount":1}""", store.Get("AllFileName_First"));
        // The index took count 1, so coins 1 to 4 get counts 2 to 5 in the four slots. Coins 5
        // comes round to the first slot with count 6.
        Assert.Equal("""{"data":{"coins":5,"owner":"青蛙","state":2},"saveCount":6}""", store.Get("purse_First"));
        Assert.EndsWith("\"saveCount\":3}", store.Get("purse_Second"));
        Assert.EndsWith("\"saveCount\":5}", store.Get("purse_Forth"));
    }

    [Fact]
    public void A_record_keeps_its_place_in_its_file_and_a_failed_save_leaves_it_as_it_was()
    {
        SaveManager.SaveObject("purse", "data", new Purse { coins = 1 });
        SaveManager.Save("purse", "note", "\"沼\"");
        SaveManager.SaveObjects("purse", [new Purse { coins = 2, owner = "\"🐸\"" }], _ => "data");
        // NaN has no JSON form, so this save throws. It must use up neither a slot nor a count.
        Assert.ThrowsAny<ArgumentException>(() => SaveManager.SaveObject("purse", "data", new { coins = double.NaN }));

        var record = SaveManager.ExportAll().Records["purse"];
        Assert.Equal(("data", 2, "\"🐸\""), (record.GetAt(0).Key, SaveManager.LoadObject<Purse>("purse", "data")!.coins, $"{record["data"]!["owner"]}"));
        SaveManager.SaveObject("purse", "data", new Purse { coins = 3 });
        // Three good saves filled three slots, so this one lands in the fourth. The exported
        // record is a snapshot that still holds the previous count, hence the plus one. The key
        // data stays ahead of note although it was written again later.
        Assert.Equal(
            $$"""{"data":{"coins":3,"owner":"青蛙","state":2},"saveCount":{{record["saveCount"]!.GetValue<long>() + 1}},"note":"\"沼\""}""",
            Store.Get("purse_Forth"));
    }

    [Theory]
    [InlineData("10 12 12 9", 2, "")]
    [InlineData("10 11 { 9", 1, "old")]
    [InlineData("10 [] null 9", 0, "old")]
    [InlineData("""10 12 {"n":2,"x":"\ud800","saveCount":13} 9""", 1, "old")]
    [InlineData("{ x 7,7 }", null, "crash")]
    public void The_newest_readable_slot_is_read_and_then_written(string slots, int? winner, string announced)
    {
        foreach (var (i, slot) in slots.Split(' ').Index())
            Store.Set("purse" + (SaveFileNumSuffix)i, Stored(i, slot));
        SaveManager.Init();
        // The tuple is evaluated from the left, so the events are read after the load and include
        // what the load may raise.
        Assert.Equal((winner, announced), (SaveManager.LoadObject<int?>("purse", "n"), string.Concat(events)));

        SaveManager.SaveObject("purse", "n", 77);
        // The next save goes into the slot that was read, or into the first if none was. Its count
        // must beat the others, or the relaunch below would not find 77.
        Assert.StartsWith("""{"n":77""", Store.Get("purse" + (SaveFileNumSuffix)(winner ?? 0)));
        driver.Relaunch().Frames();
        Assert.Equal(77, SaveManager.LoadObject<int>("purse", "n"));

        static string Stored(int n, string slot) => int.TryParse(slot, out _) ? $$"""{"n":{{n}},"saveCount":{{slot}}}""" : slot;
    }

    [Theory]
    [InlineData("AllFileName", "crash")]
    [InlineData("AllFileName_Second", "old")]
    public void Files_outlive_a_damaged_index(string damaged, string announced)
    {
        SaveManager.DeleteLocalData();
        SaveManager.SaveObject("first", "n", 1);
        SaveManager.SaveObject("second", "n", 2);
        // The prefix AllFileName damages the whole index, the longer one a single slot. ToList is
        // needed because the loop writes to the store whose keys it selects.
        foreach (string key in Store.Keys.Where(key => key.StartsWith(damaged)).ToList()) Store.Set(key, "{");
        SaveManager.Init();
        Assert.Equal([announced], events);
        Assert.Equal((1, 2), (SaveManager.LoadObject<int>("first", "n"), SaveManager.LoadObject<int>("second", "n")));
    }

    [Fact]
    public void A_record_that_is_null_or_of_another_shape_reads_as_absent()
    {
        SaveManager.Save("purse", "none", null);
        SaveManager.Save("purse", "odd", "a text");
        // Purse declares owner as a string that may not be null, so a null there makes the whole
        // record read as absent.
        SaveManager.Save("purse", "hollow", new JsonObject { ["owner"] = null });
        // The number is valid JSON but too large for a double, so it loads as the default 0 and
        // not as infinity.
        SaveManager.Save("purse", "boundless", JsonNode.Parse("1e999"));
        Assert.All(["none", "odd", "hollow", "missing"], key => Assert.Null(SaveManager.LoadObject<Purse>("purse", key)));
        Assert.Equal(0, SaveManager.LoadObject<double>("purse", "boundless"));

        Store.Set("purse_Second", """{"torn":{"owner":"\ud800"},"saveCount":99}""");
        SaveManager.Init();
        Assert.Null(SaveManager.LoadObject<Purse>("purse", "torn"));
    }

    [Theory]
    [InlineData(SavingMethod.Preferences)]
    [InlineData(SavingMethod.FileSaving)]
    public void An_import_replaces_the_whole_save_with_what_was_exported(SavingMethod method)
    {
        SaveManager.savingMethod = method;
        SaveManager.Init();
        // This key does not belong to the save, so the import must leave it alone.
        Store.Set("notices", "seen");
        SaveManager.SaveObject("purse", "data", new Purse { coins = 5 });
        SaveManager.SaveObject("dropped", "n", 1);
        SaveManager.DeleteFile("dropped");
        string archive = Path.Combine(Directory.CreateDirectory(driver.Host.DataFolder).FullName, "archive");
        SaveManager.ExportDataToPath(archive);

        SaveManager.SaveObject("purse", "data", new Purse { coins = 6 });
        SaveManager.SaveObject("later", "n", 1);
        SaveManager.ImportData(archive);
        // Reading the store again shows that the import was written and not just held in memory.
        SaveManager.Init();
        Assert.Equal(5, SaveManager.LoadObject<Purse>("purse", "data")!.coins);
        // One file was deleted before the export and the other made after it; neither may be there
        // after the import.
        Assert.Empty(SaveManager.ExportAll().Names.Intersect(["dropped", "later"]));
        Assert.Equal("seen", Store.Get("notices"));
    }

    [Theory]
    [InlineData(SavingMethod.Preferences)]
    [InlineData(SavingMethod.FileSaving)]
    public void An_import_that_is_bad_or_fails_halfway_leaves_the_old_save(SavingMethod method)
    {
        SaveManager.savingMethod = method;
        SaveManager.Init();
        SaveManager.SaveObject("purse", "n", 5);
        string before = $"{SaveManager.ExportData()}";

        // The 3 is no file object at all. NaN sits inside a proper object and fails only when it
        // is turned into text, by which time purse, listed first, may have been handled.
        foreach (var unusable in new JsonNode[] { 3, new JsonObject { ["n"] = double.NaN } })
        {
            var data = new JsonObject { ["purse"] = new JsonObject { ["n"] = 6 }, ["other"] = unusable };
            Assert.ThrowsAny<Exception>(() => SaveManager.ImportData(data));
            Assert.Equal(5, SaveManager.LoadObject<int>("purse", "n"));
            // Comparing the whole export also catches changes outside the one value checked above.
            Assert.Equal(before, $"{SaveManager.ExportData()}");
            Assert.True(driver.Game.settingData.isSetLanguage);
        }
    }

    /// <summary>
    /// The expected texts above rely on this field order and on the enum being stored as its
    /// number, 2.
    /// </summary>
    private sealed class Purse
    {
        public int coins;
        public string owner = "青蛙";
        public GameState state = GameState.Gaming;
    }
}
