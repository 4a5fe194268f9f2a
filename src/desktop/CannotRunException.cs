namespace Quellmarsh.Desktop;

/// <summary>Something that the game needs is missing or wrong. The message is one plain sentence for the player.</summary>
public sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause)
{
    /// <summary>
    /// The key in the language table, and its values, of what a player must do about it. It is shown in a window, since a game
    /// that was not started from a terminal has no other way to say it.
    /// </summary>
    public (string Key, string[] Values)? ForPlayer { get; init; }
}
