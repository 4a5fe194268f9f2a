namespace Quellmarsh.Engine;

/// <summary>
/// What a sequence yields to pause; null waits one frame. A wait holds no state, so one object serves any number of sequences.
/// </summary>
public sealed class Wait
{
    private Wait(float duration, bool real) => (Duration, Real) = (duration, real);

    public float Duration { get; }
    public bool Real { get; }

    public static Wait Seconds(float seconds) => new(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new(seconds, real: true);
}
