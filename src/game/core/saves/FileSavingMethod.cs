/*
 * Stores each slot as a file named after its escaped key. Save only queues a write behind the
 * previous one in writer, while reads, deletes and transactions go through Settled, which first
 * waits for that chain and throws its failure. Transact points folder at a copy, so that calls
 * made by the changes land there, and then swaps the copy in by renaming.
 */
namespace Quellmarsh.Game;

/// <summary>Keeps each slot as a text file. Writes happen in order in the background; everything else waits for them.</summary>
public sealed class FileSavingMethod : ISave
{
    private readonly string home;
    private string folder;
    private Task writer = Task.CompletedTask;

    public FileSavingMethod(string folder)
    {
        home = this.folder = folder;
        // A stop between the two moves in Transact leaves the old folder only under its .old name,
        // so it is moved back.
        if (!Directory.Exists(home) && Directory.Exists(Replaced)) Directory.Move(Replaced, home);
    }

    public IEnumerable<string> Keys => new DirectoryInfo(Settled()) is { Exists: true } slots
        ? slots.GetFiles().Select(file => Uri.UnescapeDataString(file.Name))
        : [];

    private string Replaced => home + ".old";

    public void Save(string file, ReadOnlySpan<byte> text)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, Uri.EscapeDataString(file));
        writer = WriteAfter(writer, path, text.ToArray());
    }

    public string? Load(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    public void Delete(string file)
    {
        foreach (string path in SaveSlots.KeysOf(file).Select(PathOf).Where(File.Exists)) File.Delete(path);
    }

    public void DeletAll() => Remove(Settled());

    /// <summary>Makes the changes in a copy of the folder, which then takes the folder's place.</summary>
    public void Transact(Action changes)
    {
        var slots = Directory.CreateDirectory(Settled()).GetFiles();
        string draft = home + ".new";
        Remove(draft);
        Remove(Replaced);
        Directory.CreateDirectory(draft);
        foreach (var slot in slots) slot.CopyTo(Path.Combine(draft, slot.Name));
        try
        {
            folder = draft;
            changes();
            // Waits for the writes that the changes queued, so a failed one throws before the
            // swap, and recreates the folder if DeletAll removed it.
            Directory.CreateDirectory(Settled());
        }
        finally
        {
            folder = home;
        }
        Directory.Move(home, Replaced);
        Directory.Move(draft, home);
        Remove(Replaced);
    }

    private static async Task WriteAfter(Task earlier, string path, byte[] text)
    {
        // Yielding takes the write off the caller's thread; suppressing lets it run even if the
        // earlier one failed.
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        File.WriteAllBytes(path, text);
        // Throws the earlier failure after all, so that it travels down the chain to Settled.
        await earlier.ConfigureAwait(false);
    }

    private static void Remove(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string PathOf(string key) => Path.Combine(Settled(), Uri.EscapeDataString(key));

    /// <summary>The folder, once all that is pending is in it. A write that failed throws here.</summary>
    private string Settled()
    {
        (var pending, writer) = (writer, Task.CompletedTask);
        // The field was emptied first, so a failure is thrown once and later calls start afresh.
        pending.GetAwaiter().GetResult();
        return folder;
    }
}
