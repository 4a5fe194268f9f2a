using System.Text;

namespace Quellmarsh.Engine;

/// <summary>A store of texts by key. A change is on disk when its call returns.</summary>
public interface IPreferences
{
    /// <summary>Raised when the store is in trouble that the player should hear of. The change still holds in memory.</summary>
    event Action? WriteFailed;

    /// <summary>The store's file was damaged and has been set aside, so this run began with an empty one.</summary>
    bool WasSetAside { get; }

    IReadOnlyCollection<string> Keys { get; }

    string? Get(string key);
    void Set(string key, string value);

    /// <summary>Stores a text given as UTF-8, which the store copies. A store that is written in the thick of a round keeps it
    /// without making a string of it.</summary>
    void Set(string key, ReadOnlySpan<byte> utf8) => Set(key, Encoding.UTF8.GetString(utf8));

    void Delete(string key);

    /// <summary>Stores all the changes that <paramref name="changes"/> makes, or none if it throws or the process dies.</summary>
    void Transact(Action changes);
}
