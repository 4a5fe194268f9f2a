namespace Quellmarsh.Bake;

/// <summary>A soft, dark room: eight delay lines that feed each other, behind a chain that smears every attack.</summary>
internal static class Reverb
{
    private const float Darkness = 0.35f;
    private const float Smear = 0.65f;

    // Primes, so that the echoes never fall together.
    private static readonly int[] LineFrames = [1427, 1777, 2129, 2521, 2903, 3361, 3821, 4327];
    private static readonly int[] SmearFrames = [173, 281, 443, 647];

    /// <summary>Adds the room's answer to <paramref name="send"/> to the output; it dies away in the given time.</summary>
    public static void Add(float[] send, float seconds, Vector2[] output)
    {
        var lines = LineFrames.Select(frames => new DelayLine(frames)).ToArray();
        var smears = SmearFrames.Select(frames => new DelayLine(frames)).ToArray();
        var losses = LineFrames.Select(frames => MathF.Pow(Pcm.FadePerFrame(seconds), frames)).ToArray();
        var echoes = new float[lines.Length];
        var lowCut = new StateFilter(FilterType.High, 180);
        var highCut = new StateFilter(FilterType.Low, 6000);

        for (int frame = 0; frame < output.Length; frame++)
        {
            float input = highCut.Next(lowCut.Next(send[frame]));
            foreach (var smear in smears)
            {
                float delayed = smear.Oldest, fed = input + Smear * delayed + Pcm.Floor;
                smear.Push(fed);
                input = delayed - Smear * fed;
            }

            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
                sum += echoes[i] = float.Lerp(lines[i].Oldest * losses[i], echoes[i], Darkness);
            for (int i = 0; i < lines.Length; i++) lines[i].Push(echoes[(i + 3) % lines.Length] - sum / 4 + input);
            output[frame] += 0.35f * new Vector2(
                echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6]);
        }
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] values = new float[frames];
        private int at;

        public float Oldest => values[at];

        public void Push(float value)
        {
            values[at] = value;
            if (++at == values.Length) at = 0;
        }
    }
}
