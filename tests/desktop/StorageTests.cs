/*
 * Runs the preference store and the log against real files in a temporary folder of the test's
 * own. Changes go in through the store, while Run and Stored look at the same database over a
 * separate connection, so a test can tell what the store remembers from what has reached the disk.
 * Failing writes are provoked with a trigger, damage by rewriting the file while no store has it
 * open.
 */
using Microsoft.Data.Sqlite;
using Quellmarsh.Game.Tests;

namespace Quellmarsh.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// Makes inserts fail while deletes still succeed, so a transaction can break halfway through.
    /// </summary>
    private const string RefuseWrites =
        "CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'full'); END";

    private readonly string folder = Directory.CreateTempSubdirectory("quellmarsh-").FullName;

    private string StoreFile => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_change_is_on_disk_when_its_call_returns()
    {
        using var store = Open();
        store.Set("名前", "007");
        store.Set("gone", "x");
        store.Delete("gone");

        // The first store is still open here, so the change cannot owe its place on disk to a
        // closing flush.
        using var next = Open();
        Assert.Equal(["名前"], next.Keys);
        Assert.Equal("007", next.Get("名前"));
        Assert.False(next.WasSetAside);
    }

    [Fact]
    public void A_text_given_as_utf8_is_stored_as_text_and_written_again_without_garbage()
    {
        using (var store = Open())
        {
            store.Set("slot", "{\"名前\":1}"u8);
            store.Set("slot", "{\"名前\":2}"u8);
            // The two writes before this one let the store do its one-time work; only a repeated
            // write of the same length is held to zero bytes.
            long before = GC.GetAllocatedBytesForCurrentThread();
            store.Set("slot", "{\"名前\":3}"u8);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            store.Set("slot", "{}"u8);
            store.Set("slot", "{\"名前\":40}"u8);
        }

        using var next = Open();
        // The value went in as bytes, so the column type is checked too: a blob would read back
        // differently in plain SQL.
        Assert.Equal(("{\"名前\":40}", "text"), (next.Get("slot"), Run("SELECT typeof(value) FROM preferences")));
    }

    [Fact]
    public void A_transaction_reaches_the_disk_whole_or_leaves_no_trace()
    {
        using var store = Open();
        store.Set("coins", "1");
        Assert.Throws<FormatException>(() => store.Transact(() =>
        {
            store.Transact(() => store.Set("coins", "2"));
            // The inner transaction has returned, yet the disk still holds 1: only the outermost
            // one commits, and its exception takes the inner change along.
            Assert.Equal("1", Stored("coins"));
            throw new FormatException();
        }));
        Assert.Equal(("1", "1"), (store.Get("coins"), Stored("coins")));
        Assert.Throws<FormatException>(() => store.Transact(() =>
        {
            store.Set("coins", "3"u8);
            throw new FormatException();
        }));
        Assert.Equal(("1", "1"), (store.Get("coins"), Stored("coins")));

        Run(RefuseWrites);
        // Replace deletes coins before the refused insert of gems, so coins can only still be
        // there if the delete was rolled back, in memory as well as on disk.
        Assert.Throws<IOException>(() => store.Transact(Replace));
        Assert.Equal(("1", "1", null), (store.Get("coins"), Stored("coins"), store.Get("gems")));

        Run("DROP TRIGGER refuse");
        store.Transact(Replace);
        Assert.Equal((null, "5"), (Stored("coins"), Stored("gems")));

        void Replace()
        {
            store.Delete("coins");
            store.Set("gems", "5");
        }
    }

    [Fact]
    public void A_failed_write_is_reported_and_goes_out_with_the_next()
    {
        using var store = Open();
        int failures = 0;
        store.WriteFailed += () => failures++;
        Run(RefuseWrites);
        // Outside a transaction a failed write raises the event instead of throwing, and the store
        // goes on answering with the new value.
        store.Set("coins", "7");
        Assert.Equal((1, "7", null), (failures, store.Get("coins"), Stored("coins")));

        Run("DROP TRIGGER refuse");
        // Writing another key carries the waiting coins to disk as well; the failure count stays
        // at 1.
        store.Set("other", "x");
        Assert.Equal((1, "7"), (failures, Stored("coins")));
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        // Three kinds of damage: the first 14 bytes overwritten, which spoils the header;
        // everything after byte 4096 overwritten; and the file cut off at 5000 bytes.
        Func<byte[], byte[]>[] damages =
        [
            file => [.. "not a database"u8, .. file[14..]],
            file => [.. file[..4096], .. Enumerable.Repeat((byte)0x55, file.Length - 4096)],
            file => file[..5000],
        ];
        foreach (var (index, damage) in damages.Index())
        {
            // The store is closed before its file is read and rewritten. From the second round on
            // it opens the fresh database that replaced the damaged one.
            using (var store = Open()) store.Set("coins", "7");
            byte[] damaged = damage(File.ReadAllBytes(StoreFile));
            File.WriteAllBytes(StoreFile, damaged);

            using var fresh = Open();
            Assert.True(fresh.WasSetAside);
            Assert.Empty(fresh.Keys);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"preferences.damaged-{index + 1}.db")));
        }
    }

    [Fact]
    public void A_mutated_store_opens_or_is_kept_aside_whole()
    {
        // Values of up to 299 three-byte characters spread the data over many pages, so mutations
        // strike more than the header.
        using (var store = Open())
            for (int i = 0; i < 300; i++) store.Set($"key {i}", new string('沼', i));
        byte[] sample = File.ReadAllBytes(StoreFile);
        foreach (var (i, damaged) in Mutations.OfBytes(sample, count: 30, seed: 2).Index())
        {
            File.WriteAllBytes(StoreFile, damaged);
            using var store = Open();
            // Either outcome is allowed, but a file that is set aside must keep its bytes exactly.
            // The newest copy bears the highest number, which equals the count of copies.
            if (store.WasSetAside)
                Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"preferences.damaged-{SetAside().Count()}.db")));
            store.Set("after", "7");
        }

        IEnumerable<string> SetAside() => Directory.GetFiles(folder, "preferences.damaged-*.db");
    }

    [Fact]
    public void A_store_that_only_cannot_be_opened_stays_where_it_is()
    {
        // A directory in the file's place makes opening fail without there being a damaged
        // database, so nothing may be renamed or created.
        Directory.CreateDirectory(StoreFile);
        Assert.Throws<CannotRunException>(Open);
        Assert.Equal([StoreFile], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void The_log_keeps_the_latest_lines_with_their_stacks_and_stays_small()
    {
        using var log = new LogFile(folder, largestBytes: 2000);
        // These lines alone hold 3890 characters, well over the limit of 2000, so older ones have
        // to go.
        for (int i = 0; i < 500; i++) log.Write(new LogEntry(LogLevel.Info, $"line {i}"));
        // The exception is really thrown and caught, because one that was merely constructed would
        // have no stack to log.
        log.Write(new LogEntry(LogLevel.Exception, "", Record.Exception(() => int.Parse("x"))));

        Assert.Contains("at System.Int32.Parse", File.ReadAllText(log.Path));
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 2000, 6000);
    }

    private SqlitePreferences Open() => new(folder, new Logbook());

    private object? Stored(string key) => Run($"SELECT value FROM preferences WHERE key = '{key}'");

    private object? Run(string statement)
    {
        // Without pooling the connection lets go of the file when disposed; a pooled one could
        // keep it open while tests rewrite or delete it.
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
