namespace Quellmarsh.Game.Tests;

/// <summary>Preferences that can tell everything a kill might have left behind.</summary>
internal sealed class KillablePreferences : IPreferences
{
    private readonly MemoryPreferences store = new();
    private List<MemoryPreferences>? states;
    private int depth;

    public event Action? WriteFailed { add { } remove { } }

    public bool WasSetAside => false;
    public IReadOnlyCollection<string> Keys => store.Keys;

    /// <summary>A copy of the store after each write that the action makes.</summary>
    public List<MemoryPreferences> StatesDuring(Action action)
    {
        var seen = states = [];
        action();
        states = null;
        return seen;
    }

    public string? Get(string key) => store.Get(key);

    public void Set(string key, string value) => Transact(() => store.Set(key, value));

    public void Delete(string key) => Transact(() => store.Delete(key));

    public void Transact(Action changes)
    {
        depth++;
        changes();
        if (--depth > 0 || states is null) return;
        states.Add(new MemoryPreferences());
        foreach (string key in Keys) states[^1].Set(key, Get(key)!);
    }
}
