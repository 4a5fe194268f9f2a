namespace Quellmarsh.StandIns;

/// <summary>One call that the game made across the bridge.</summary>
public sealed record NativeCall(string Method, object?[] Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
