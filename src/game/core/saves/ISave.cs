namespace Quellmarsh.Game;

/// <summary>Where the slots of the save are kept. A slot's key is its file's name followed by its suffix.</summary>
public interface ISave
{
    /// <summary>Every key that is stored, which may include some that are no slots.</summary>
    IEnumerable<string> Keys { get; }

    /// <param name="file">The key of one slot.</param>
    /// <param name="text">UTF-8, which is copied before the call returns.</param>
    void Save(string file, ReadOnlySpan<byte> text);

    /// <param name="file">The key of one slot.</param>
    string? Load(string file);

    /// <summary>Removes all the slots of a file.</summary>
    void Delete(string file);

    void DeletAll();

    /// <summary>Stores all the changes that <paramref name="changes"/> makes, or none.</summary>
    void Transact(Action changes);
}

public enum SavingMethod
{
    Preferences,
    FileSaving,
}
