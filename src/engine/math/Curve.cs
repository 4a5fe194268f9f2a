namespace Quellmarsh.Engine;

/// <summary>A value over time, through keys in order of time. It holds its first and last value outside them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <param name="Ease">How the value arrives at this key.</param>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear);
