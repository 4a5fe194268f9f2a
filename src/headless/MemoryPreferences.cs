namespace Quellmarsh.Headless;

/// <summary>Preferences that last as long as the object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private Dictionary<string, string> values = [];

    public event Action? WriteFailed;

    public bool WasSetAside { get; init; }
    public IReadOnlyCollection<string> Keys => values.Keys;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void Transact(Action changes)
    {
        var before = new Dictionary<string, string>(values);
        try
        {
            changes();
        }
        catch
        {
            values = before;
            throw;
        }
    }

    public void ReportFailedWrite() => WriteFailed?.Invoke();
}
