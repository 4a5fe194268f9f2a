/*
 * Keeps the preferences in memory and stores changed keys through PreferencesFile. Set and Delete
 * alter the values, note the key in a set of unwritten ones, and try to write at once unless a
 * transaction is open. Transact holds writing back until its outermost call ends, so a group of
 * changes reaches the file together.
 */
using Microsoft.Data.Sqlite;

namespace Quellmarsh.Desktop;

/// <summary>Preferences that are read from memory and written through to preferences.db.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    private readonly PreferencesFile file;
    private readonly Logbook log;
    private StoredValues values;

    // Keys stay here until a write succeeds, so every write also retries those that failed.
    private HashSet<string> unwritten = [];
    private int openTransactions;

    /// <exception cref="CannotRunException"/>
    public SqlitePreferences(string folder, Logbook log)
    {
        this.log = log;
        file = new PreferencesFile(Path.Combine(folder, "preferences.db"));
        try
        {
            var stored = file.Open();
            WasSetAside = stored is null;
            if (WasSetAside) log.Error($"The save was damaged and has been set aside as {file.SetAside()}");
            // SetAside has moved the damaged file away, so this second Open makes a new one under
            // the same name.
            values = stored ?? file.Open() ?? throw new IOException("A new store is damaged too.");
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            throw DataFolder.Unusable(folder, exception);
        }
    }

    public event Action? WriteFailed;

    public bool WasSetAside { get; }
    public IReadOnlyCollection<string> Keys => values.Keys;

    public string? Get(string key) => values.Get(key);

    public void Set(string key, string value)
    {
        if (values.Set(key, value)) unwritten.Add(key);
        // Runs even if no key was added above, so that earlier failures are still retried.
        WriteOrReport();
    }

    public void Set(string key, ReadOnlySpan<byte> utf8)
    {
        if (values.Set(key, utf8)) unwritten.Add(key);
        WriteOrReport();
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) unwritten.Add(key);
        WriteOrReport();
    }

    /// <exception cref="IOException">The changes could not be stored, and have been undone.</exception>
    public void Transact(Action changes)
    {
        // Restoring the unwritten keys too keeps older failed ones waiting for a retry, while
        // forgetting those of the undone changes.
        var before = (values.Copy(), new HashSet<string>(unwritten));
        openTransactions++;
        try
        {
            changes();
            // A nested call leaves the writing to the outermost. If it throws and its caller
            // catches that, only the nested changes are undone.
            if (openTransactions == 1 && !TryWrite()) throw new IOException("The save could not be written.");
        }
        catch
        {
            (values, unwritten) = before;
            throw;
        }
        finally
        {
            openTransactions--;
        }
    }

    public void Dispose()
    {
        // The last chance for keys whose write failed earlier; it must come before the file
        // closes.
        TryWrite();
        file.Dispose();
    }

    private void WriteOrReport()
    {
        if (openTransactions == 0 && !TryWrite()) WriteFailed?.Invoke();
    }

    private bool TryWrite()
    {
        try
        {
            if (unwritten.Count > 0) file.Write(unwritten, values);
            unwritten.Clear();
            return true;
        }
        catch (SqliteException exception)
        {
            log.Error($"The save could not be written: {exception.Message}");
            return false;
        }
    }
}
