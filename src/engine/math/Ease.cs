/*
 * Bends the fraction of time passed into the fraction of change done, by which Curve blends two
 * keys. The eases run from 0 to 1, but the Back ones leave that range on the way, and the input is
 * not clamped.
 */
namespace Quellmarsh.Engine;

public enum Ease
{
    Linear, Step, InQuad, OutQuad, InOutQuad, OutCubic, InQuint, OutQuint, InOutSine, InBack, OutBack, InOutBack, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Step => t < 1 ? 0 : 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : (1 + Ease.OutBack.At(2 * t - 1)) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at height 1, where t is 1, 2 and 2.5. Halfway, 0.5 * 2.75 = 1.375
    /// gives 0.0156 + 0.75, about 0.766.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
