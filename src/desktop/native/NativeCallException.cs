namespace Quellmarsh.Desktop;

/// <summary>A call into SDL, OpenGL or Skia failed.</summary>
public sealed class NativeCallException(string call, string? reason) : Exception(Describe(call, reason))
{
    internal static string Describe(string call, string? reason) => $"{call.Split('(')[0]} failed: {reason}";
}
