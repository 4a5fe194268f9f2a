/*
 * Keeps preferences in one in-memory store that reads and writes go straight to; a transaction
 * copies that store first, so that a batch which throws can be undone as a whole.
 */
namespace Quellmarsh.Headless;

/// <summary>Preferences that last as long as the object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private StoredValues values = new();

    public event Action? WriteFailed;

    public bool WasSetAside { get; init; }
    public IReadOnlyCollection<string> Keys => values.Keys;

    public string? Get(string key) => values.Get(key);

    public void Set(string key, string value) => values.Set(key, value);

    public void Set(string key, ReadOnlySpan<byte> utf8) => values.Set(key, utf8);

    public void Delete(string key) => values.Remove(key);

    public void Transact(Action changes)
    {
        var before = values.Copy();
        try
        {
            changes();
        }
        catch
        {
            // Puts the earlier copy in place of the changed store. The rethrow lets an enclosing
            // transaction undo its own changes too, unless the exception is caught in between.
            values = before;
            throw;
        }
    }

    public void ReportFailedWrite() => WriteFailed?.Invoke();
}
