using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellmarsh.Desktop;

/// <summary>The SQLite database behind the preferences. Its calls throw <see cref="SqliteException"/>.</summary>
internal sealed class PreferencesFile(string path) : IDisposable
{
    private const int WrongTable = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ConnectionString);

    // The keys as UTF-8, so that writing a key again converts nothing.
    private readonly Dictionary<string, byte[]> keys = [];
    private Writes? writes;

    /// <summary>Opens the file, making it if need be, and reads all of it. Null, and closed again, when it is damaged.</summary>
    public StoredValues? Open()
    {
        try
        {
            connection.Open();
            if (Run("PRAGMA integrity_check(1)") is "ok")
            {
                Run("PRAGMA journal_mode = WAL");
                Run("PRAGMA synchronous = FULL");
                Run("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
                var values = ReadAll();
                writes = new Writes(connection.Handle!);
                return values;
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is WrongTable or Corrupt or NotADatabase)
        {
            // Only these say that the file itself is at fault. A full or read-only disk must not cost the save.
        }
        Close();
        return null;
    }

    /// <summary>Renames the closed file together with its journal, and returns the new name.</summary>
    public string SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(path, $"damaged-{n}.db"))
            .First(name => !Path.Exists(name));
        foreach (string ending in new[] { "", "-wal", "-shm" })
            if (File.Exists(path + ending)) File.Move(path + ending, aside + ending, overwrite: true);
        return aside;
    }

    /// <summary>Stores these keys in one transaction, deleting those that have no value.</summary>
    public void Write(HashSet<string> changed, StoredValues values)
    {
        var statements = writes ?? throw new InvalidOperationException("The preferences file is not open.");
        statements.Begin.Run();
        try
        {
            foreach (string key in changed)
            {
                if (!values.TryGet(key, out string? text, out var utf8)) statements.Delete.Bind(1, Utf8Of(key)).Run();
                else if (text is not null) statements.Replace.Bind(1, Utf8Of(key)).Bind(2, text).Run();
                else statements.Replace.Bind(1, Utf8Of(key)).Bind(2, utf8).Run();
            }
            statements.Commit.Run();
        }
        catch
        {
            // A failed commit may have ended the transaction already.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0) statements.Rollback.Run();
            throw;
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        writes?.Dispose();
        writes = null;
        connection.Close();
    }

    private byte[] Utf8Of(string key)
    {
        if (!keys.TryGetValue(key, out byte[]? utf8)) keys.Add(key, utf8 = Encoding.UTF8.GetBytes(key));
        return utf8;
    }

    private StoredValues ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences WHERE key NOTNULL AND value NOTNULL";
        using var rows = command.ExecuteReader();
        var values = new StoredValues();
        while (rows.Read()) values.Set(rows.GetString(0), rows.GetString(1));
        return values;
    }

    private object? Run(string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }

    /// <summary>The statements that every write runs.</summary>
    private sealed class Writes(sqlite3 database) : IDisposable
    {
        public PreparedStatement Begin { get; } = new(database, "BEGIN");
        public PreparedStatement Commit { get; } = new(database, "COMMIT");
        public PreparedStatement Rollback { get; } = new(database, "ROLLBACK");
        public PreparedStatement Replace { get; } = new(database, "REPLACE INTO preferences(key, value) VALUES (?1, ?2)");
        public PreparedStatement Delete { get; } = new(database, "DELETE FROM preferences WHERE key = ?1");

        public void Dispose()
        {
            foreach (var statement in new[] { Begin, Commit, Rollback, Replace, Delete }) statement.Dispose();
        }
    }
}
