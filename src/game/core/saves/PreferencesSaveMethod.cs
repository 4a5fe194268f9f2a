namespace Quellmarsh.Game;

/// <summary>Keeps the slots in the host's preferences, beside keys that are none of its business.</summary>
public sealed class PreferencesSaveMethod(IPreferences preferences) : ISave
{
    public IEnumerable<string> Keys => preferences.Keys;

    public void Save(string file, ReadOnlySpan<byte> text) => preferences.Set(file, text);

    public string? Load(string file) => preferences.Get(file);

    public void Delete(string file)
    {
        foreach (string key in SaveSlots.KeysOf(file)) preferences.Delete(key);
    }

    public void DeletAll() => SaveSlots.FilesIn(this).ForEach(Delete);

    public void Transact(Action changes) => preferences.Transact(changes);
}
