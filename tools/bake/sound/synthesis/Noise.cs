namespace Quellmarsh.Bake;

/// <summary>White noise that is the same on every machine and in every run.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed * 2654435761 | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
