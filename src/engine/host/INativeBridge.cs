namespace Quellmarsh.Engine;

/// <summary>Calls into the phone's own classes by name. It passes plain values, arrays and native objects.</summary>
public interface INativeBridge
{
    /// <summary>The activity that the game runs in.</summary>
    INativeObject CurrentActivity { get; }

    object? CallStatic(string className, string method, params object?[] arguments);

    /// <summary>Calls an entry that a native library exports. Any thread may.</summary>
    object? CallLibrary(string library, string entry, params object?[] arguments);
}

/// <summary>An instance of one of the phone's classes.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}
