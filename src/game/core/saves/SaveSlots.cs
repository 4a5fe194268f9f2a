namespace Quellmarsh.Game;

/// <summary>A file's slots. The names are part of the stored keys.</summary>
public enum SaveFileNumSuffix
{
    _First,
    _Second,
    _Third,
    _Forth,
}

/// <summary>The keys under which a file's slots are stored.</summary>
internal static class SaveSlots
{
    public static IReadOnlyList<SaveFileNumSuffix> All { get; } = Enum.GetValues<SaveFileNumSuffix>();

    public static SaveFileNumSuffix Next(this SaveFileNumSuffix slot) => All[((int)slot + 1) % All.Count];

    public static IEnumerable<string> KeysOf(string file) => All.Select(slot => file + slot);

    /// <summary>The files, the index among them, that have a slot in the store.</summary>
    public static List<string> FilesIn(ISave store) =>
    [
        .. (from key in store.Keys
            from suffix in Enum.GetNames<SaveFileNumSuffix>()
            where key.EndsWith(suffix, StringComparison.Ordinal)
            select key[..^suffix.Length]).Distinct().Order(StringComparer.Ordinal),
    ];
}
