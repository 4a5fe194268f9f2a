namespace Quellmarsh.Engine;

/// <summary>A repeatable source of chance (SplitMix64). A copy of the value is its complete state.</summary>
public struct RandomStream(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A whole number in [min, max), or min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        ulong bits = Next() >> 32;
        return max <= min ? min : (int)(min + (long)(bits * (ulong)((long)max - min) >> 32));
    }

    // Through int, which the processor turns into a float in one step, unlike a 64-bit unsigned number; 24 bits fit either exactly.
    /// <summary>A number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((int)(Next() >> 40) / (float)((1 << 24) - 1));

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
