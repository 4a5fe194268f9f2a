using Microsoft.Data.Sqlite;

namespace Quellmarsh.Desktop;

/// <summary>The SQLite database behind the preferences. Its calls throw <see cref="SqliteException"/>.</summary>
internal sealed class PreferencesFile(string path) : IDisposable
{
    private const int WrongTable = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ConnectionString);

    /// <summary>Opens the file, making it if need be, and reads all of it. Null, and closed again, when it is damaged.</summary>
    public Dictionary<string, string>? Open()
    {
        try
        {
            connection.Open();
            if (Run("PRAGMA integrity_check(1)") is "ok")
            {
                Run("PRAGMA journal_mode = WAL");
                Run("PRAGMA synchronous = FULL");
                Run("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
                return ReadAll();
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is WrongTable or Corrupt or NotADatabase)
        {
            // Only these say that the file itself is at fault. A full or read-only disk must not cost the save.
        }
        connection.Close();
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
    public void Write(IEnumerable<string> keys, Dictionary<string, string> values)
    {
        using var transaction = connection.BeginTransaction();
        foreach (string key in keys)
        {
            if (values.TryGetValue(key, out string? value))
                Run("REPLACE INTO preferences(key, value) VALUES ($0, $1)", key, value);
            else
                Run("DELETE FROM preferences WHERE key = $0", key);
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, string> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences WHERE key NOTNULL AND value NOTNULL";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read()) values[rows.GetString(0)] = rows.GetString(1);
        return values;
    }

    private object? Run(string statement, params ReadOnlySpan<string> parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        for (int i = 0; i < parameters.Length; i++) command.Parameters.AddWithValue($"${i}", parameters[i]);
        return command.ExecuteScalar();
    }
}
