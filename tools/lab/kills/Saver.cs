/*
 * Changes a save over and over until the process dies, so that what the next start finds can be
 * compared with what was printed. Run opens the store in the named folder, reads one number per
 * file and prints them, then loops. Each turn, Choose draws a change from the seeded generator
 * together with the numbers that it will leave. Run prints those numbers, makes the change and
 * prints that it returned, so a kill between the two lines leaves just that change in doubt.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Lab;

/// <summary>
/// The game on its real store, saving and importing until it is killed. It first says what it found, then tells of each
/// change before it starts and after it returns: "found", "doing" with the values that the change leaves, "done".
/// </summary>
public static class Saver
{
    public const int Files = 5;
    /// <summary>
    /// Cannot be mistaken for a stored value, since NewMark draws from zero upwards.
    /// </summary>
    public const long Absent = -1;

    public static string FileName(int index) => $"drill{index}";

    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word() ?? throw new CannotRunException("Name the data folder.");
        int seed = arguments.Number("--seed", least: 0) ?? 0;
        arguments.End();

        using var data = new DataFolder(folder);
        using var store = new SqlitePreferences(data.Path, new Logbook());
        var driver = GameDriver.AtTitle(
            new HeadlessHost { InsideEditor = true, DataFolder = data.Path, Preferences = store });
        if (store.WasSetAside) Console.WriteLine("fault the store was found damaged");
        var damage = driver.Errors.Where(error => error.Contains("数据已经崩溃") || error.Contains("数据使用了旧数据"));
        foreach (string error in damage) Console.WriteLine($"fault {error}");
        long[] marks = [.. Enumerable.Range(0, Files).Select(file => Read(FileName(file)))];
        Console.WriteLine($"found {string.Join(' ', marks)}");

        var random = new Random(seed);
        for (long step = 1; ; step++)
        {
            var (change, next) = Choose(random, marks, data.Path);
            Console.WriteLine($"doing {step} {string.Join(' ', next)}");
            change();
            marks = next;
            Console.WriteLine($"done {step}");
        }
    }

    private static long Read(string file) => SaveManager.LoadObject<Mark>(file, nameof(Mark))?.value ?? Absent;

    /// <summary>
    /// Makes the random draws now; the returned action only carries them out. With marks 5 -1 7 -1
    /// 9, a roll of 0.97 and file 2, it returns a deletion and 5 -1 -1 -1 9.
    /// </summary>
    private static (Action Change, long[] Next) Choose(Random random, long[] marks, string folder)
    {
        long[] next = [.. marks];
        double roll = random.NextDouble();
        if (roll < 0.5)
        {
            int file = random.Next(Files);
            var mark = NewMark(random, next, file);
            return (() => SaveManager.SaveObject(FileName(file), nameof(Mark), mark), next);
        }
        if (roll < 0.7)
        {
            // ToDictionary draws the marks at once, which fills next before it is returned. Each
            // file has an even chance, so about one group in 32 is empty.
            var marked = Enumerable.Range(0, Files).Where(_ => random.Next(2) == 0)
                .ToDictionary(file => file, file => NewMark(random, next, file));
            return (() => SaveManager.SaveTogether(() =>
            {
                foreach (var (file, mark) in marked) SaveManager.SaveObject(FileName(file), nameof(Mark), mark);
            }), next);
        }
        if (roll < 0.95)
        {
            // Null, for about one file in five, means removal. NewMark sets next only for the
            // others, so the loop below must mark these absent.
            var changes = Enumerable.Range(0, Files)
                .ToDictionary(file => file, file => random.Next(5) == 0 ? null : NewMark(random, next, file));
            foreach (var (file, mark) in changes.Where(change => change.Value is null)) next[file] = Absent;
            // Rolls from 0.7 up to 0.85 import from memory, those from 0.85 up to 0.95 through a
            // file.
            bool throughFile = roll >= 0.85;
            return (() => Import(changes, throughFile ? Path.Combine(folder, "import.json") : null), next);
        }
        int gone = random.Next(Files);
        next[gone] = Absent;
        return (() => SaveManager.DeleteFile(FileName(gone)), next);
    }

    /// <summary>Replaces the whole save with itself, but for these files.</summary>
    private static void Import(Dictionary<int, Mark?> changes, string? throughFile)
    {
        var save = SaveManager.ExportData();
        foreach (var (file, mark) in changes)
        {
            // Removing a name that the save lacks does nothing, so a file already absent may be
            // drawn for removal again.
            if (mark is null) save.Remove(FileName(file));
            else save[FileName(file)] = new JsonObject { [nameof(Mark)] = JsonSerializer.SerializeToNode(mark, GameJson.Options) };
        }
        if (throughFile is null)
        {
            SaveManager.ImportData(save);
            return;
        }
        File.WriteAllText(throughFile, save.ToJsonString());
        SaveManager.ImportData(throughFile);
    }

    private static Mark NewMark(Random random, long[] next, int file)
    {
        var mark = new Mark { value = random.NextInt64(long.MaxValue), padding = new string('沼', random.Next(2000)) };
        next[file] = mark.value;
        return mark;
    }

    private sealed class Mark
    {
        public long value;
        public string padding = "";
    }
}
