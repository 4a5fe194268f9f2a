namespace Quellmarsh.Engine;

/// <summary>The stage's two clocks, in seconds since it was made: game time, which follows the scale, and real time.</summary>
public sealed class FrameTime
{
    private double owedToPhysics;

    public float Scale { get; set; } = 1;

    /// <summary>No frame advances game time by more than this, before scaling.</summary>
    public float MaximumDelta { get; set; } = 1 / 3f;

    public float FixedStep { get; set; } = 0.02f;

    public float Now { get; private set; }
    public float Delta { get; private set; }
    public float Unscaled { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int Frame { get; private set; }

    /// <summary>The game time that has passed since the last physics step.</summary>
    internal float SinceFixedStep => (float)owedToPhysics;

    internal double ExactNow { get; private set; }
    internal double ExactUnscaled { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, MaximumDelta) * Scale;
        Unscaled = (float)(ExactUnscaled += UnscaledDelta);
        Now = (float)(ExactNow += Delta);
        owedToPhysics += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (owedToPhysics < FixedStep) return false;
        owedToPhysics -= FixedStep;
        return true;
    }
}
