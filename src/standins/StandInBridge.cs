namespace Quellmarsh.StandIns;

/// <summary>A native bridge with no phone behind it: the publisher and the analytics service are played by stand-ins.</summary>
public sealed class StandInBridge : INativeBridge
{
    public Publisher Publisher { get; } = new();
    public Analytics Analytics { get; } = new();
    public INativeObject CurrentActivity => Publisher;

    public object? CallStatic(string className, string method, params object?[] arguments) =>
        className == "com.savrel.AppLogger" ? Analytics.Call(method, arguments) : null;

    public object? CallLibrary(string library, string entry, params object?[] arguments) =>
        library == "logger" ? Analytics.Call(entry, arguments) : null;
}
