namespace Quellmarsh.Engine;

/// <summary>Keeps the mix below full scale. It runs one block late, so the gain is already down when a peak arrives.</summary>
internal sealed class Limiter(int blockFrames)
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;

    private readonly Vector2[] held = new Vector2[blockFrames];
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes the block and leaves the previous one, limited, in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block) peak = Vector2.Max(peak, Vector2.Abs(frame));
        float limit = Ceiling / Math.Max(peak.X, peak.Y);
        float recovered = gain + (1 - gain) * held.Length / (RecoverySeconds * Mixer.SampleRate);
        float end = Math.Min(recovered, Math.Min(heldLimit, limit));

        for (int i = 0; i < held.Length; i++)
            (block[i], held[i]) = (held[i] * (gain + (end - gain) * (i + 1) / held.Length), block[i]);
        (gain, heldLimit) = (end, limit);
    }
}
