namespace Quellmarsh.Desktop;

/// <summary>Something that the game needs is missing or wrong. The message is one plain sentence for the player.</summary>
public sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause);
