namespace Quellmarsh.Game;

/// <summary>Scratch arrays by length.</summary>
public sealed class ScratchArrays<T>
{
    private const int LargestMultiple = 4;

    private readonly Dictionary<int, Stack<T[]>> spare = [];

    /// <summary>An array of this length or of a small multiple of it: work with the length that you get.</summary>
    public T[] Get(int length)
    {
        for (int multiple = 1; multiple <= LargestMultiple; multiple++)
            if (spare.TryGetValue(length * multiple, out var arrays) && arrays.TryPop(out var array)) return array;
        return new T[length];
    }

    public void Recycle(T[]? array)
    {
        if (array is null) Log.Error("null pointer");
        else (spare.GetValueOrDefault(array.Length) ?? (spare[array.Length] = [])).Push(array);
    }
}
