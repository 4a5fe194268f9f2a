namespace Quellmarsh.Bake;

/// <summary>A fault in a content file, for its author to mend.</summary>
public sealed class BakeException(string file, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>The faults that an exception stands for. Parallel work may throw several at once.</summary>
    public static BakeException[] Within(Exception thrown) => thrown switch
    {
        BakeException fault => [fault],
        AggregateException several => [.. several.InnerExceptions.SelectMany(Within)],
        _ => [],
    };
}
