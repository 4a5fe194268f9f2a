namespace Quellmarsh.Game;

/// <summary>
/// The helpers that the whole game shares. Chance comes from two streams that advance independently: the static one, and a
/// second one that the scenery seeds anew for each cell of the map.
/// </summary>
public static partial class Expand
{
    private const int WeightScale = 10_000;

    private static RandomStream staticRandomState;
    private static RandomStream trueRandomState;

    public static void SetRandomSeed(int seed) => staticRandomState = new RandomStream(seed);

    public static void SetRandomSeed2TrueRandom(int seed) => trueRandomState = new RandomStream(seed);

    /// <summary>A whole number in [min, max), or min when the two are equal.</summary>
    public static int GetRandom(int min, int max, bool bySeedStatic) => Stream(bySeedStatic).Range(min, max);

    /// <summary>A number in [min, max], both ends included.</summary>
    public static float GetRandom(float min, float max, bool bySeedStatic) => Stream(bySeedStatic).Range(min, max);

    public static T GetRandom<T>(IReadOnlyList<T> items, bool isStatic) => items[GetRandom(0, items.Count, isStatic)];

    public static T? GetRandomArray<T>(T[] items, bool bySeedStatic) =>
        items.Length == 0 ? default : GetRandom(items, bySeedStatic);

    /// <summary>Tests a chance out of 1. A chance of 0 or less makes no draw.</summary>
    public static bool GetProbability(float p, bool bySeedStatic) => p > 0 && p > GetRandom(0f, 1f, bySeedStatic);

    /// <summary>Tests a chance out of 100.</summary>
    public static bool Probability(float weight, bool bySeedStatic) => GetRandom(0f, 100f, bySeedStatic) < weight;

    public static int GetRandomByWeight(int[] weights, bool bySeedStatic) =>
        IndexAt(weights, GetRandom(0, ScaledSum(weights), bySeedStatic));

    /// <summary>An index, as likely as its weight; -1 when there are no weights.</summary>
    public static int GetRandomByWeight(IReadOnlyList<float> weights, bool bySeedStatic) =>
        IndexAt(weights, GetRandom(0f, ScaledSum(weights), bySeedStatic));

    public static T? GetRandomByWeight<T>(IReadOnlyList<T> items, IReadOnlyList<float> weights, bool bySeedStatic) =>
        GetRandomByWeight(weights, bySeedStatic) is >= 0 and var index ? items[index] : default;

    public static Vector2 GetRandomOnCircle(bool bySeedStatic) => RotateAngle(Vector2.UnitY, GetRandom(0f, 360f, bySeedStatic));

    internal static void ResetProcessState() => (staticRandomState, trueRandomState) = (default, default);

    private static ref RandomStream Stream(bool bySeedStatic) => ref bySeedStatic ? ref staticRandomState : ref trueRandomState;

    private static T ScaledSum<T>(IReadOnlyList<T> weights) where T : INumber<T>
    {
        var sum = T.Zero;
        for (int i = 0; i < weights.Count; i++) sum += weights[i] * T.CreateChecked(WeightScale);
        return sum;
    }

    private static int IndexAt<T>(IReadOnlyList<T> weights, T draw) where T : INumber<T>
    {
        for (int i = 0; i < weights.Count; i++)
            if ((draw -= weights[i] * T.CreateChecked(WeightScale)) <= T.Zero) return i;
        return weights.Count - 1;
    }
}
