namespace Quellmarsh.Game;

public static partial class Expand
{
    /// <summary>Rounds halves away from zero.</summary>
    public static int Round(float value) => (int)(value > 0 ? value + 0.5f : value - 0.5f);

    public static int GetFloor(float value) => (int)MathF.Floor(value);

    public static int GetCeil(float value) => (int)MathF.Ceiling(value);

    public static float GetAbs(float value) => MathF.Abs(value);

    public static bool IsInt(float value) => MathF.Abs(value - MathF.Truncate(value)) < 0.00001f;

    /// <summary>Both positive or both negative. Zero matches nothing.</summary>
    public static bool IsSameSymbol(float a, float b) => (a > 0 && b > 0) || (a < 0 && b < 0);

    public static float Angle2PiAngle(float degrees) => float.DegreesToRadians(degrees);

    public static float PiAngle2Angle(float radians) => float.RadiansToDegrees(radians);

    /// <summary>Whether a mask of layers holds a layer.</summary>
    public static bool Incloud(int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>The item at the index, or at the nearer end when the index is out of range.</summary>
    public static T GetValueInRange<T>(IReadOnlyList<T> items, int index) => items[Math.Clamp(index, 0, items.Count - 1)];

    public static bool Contains<T>(T[] items, T value) => Array.IndexOf(items, value) >= 0;
}
