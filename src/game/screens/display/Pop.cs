namespace Quellmarsh.Game;

/// <summary>Lets a widget swell and settle. While it does, further calls change nothing, so a stream of them pulses.</summary>
public sealed class Pop : Behaviour
{
    private const float Seconds = 0.22f;

    private float strength;
    private float elapsed = Seconds;

    public static Pop AddTo(Behaviour part, float strength) => part.Object.Add(new Pop { strength = strength });

    public void Play()
    {
        if (elapsed >= Seconds) elapsed = 0;
    }

    protected override void OnFrame()
    {
        if (elapsed >= Seconds) return;
        elapsed += Time.UnscaledDelta;
        float swell = elapsed < Seconds ? MathF.Sin(MathF.PI * Ease.OutQuad.At(elapsed / Seconds)) : 0;
        Object.LocalScale = new Vector3(1 + strength * swell);
    }
}
