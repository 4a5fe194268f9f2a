using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>A string plucked by a fingertip: harmonics that die the sooner the higher they are.</summary>
internal sealed class PluckedString
{
    private const int MaxHarmonics = 24;
    private const double PluckPoint = 0.17;

    // Each harmonic is a point that turns and shrinks by a fixed step a sample, which is far cheaper than a sine.
    private readonly Complex[] harmonics, steps;

    public PluckedString(float hz)
    {
        int count = Math.Clamp((int)(10000 / hz), 1, MaxHarmonics);
        (harmonics, steps) = (new Complex[count], new Complex[count]);
        for (int n = 1; n <= count; n++)
        {
            double stiffHz = hz * n * Math.Sqrt(1 + 0.00006 * (n * n - 1));
            double loss = 0.5 * (n - 1) + Math.Pow(stiffHz / 900, 2);
            harmonics[n - 1] = Math.Sin(Math.PI * n * PluckPoint) / Math.Pow(n, 1.35);
            steps[n - 1] = Complex.FromPolarCoordinates(Math.Exp(-loss / SampleRate), Math.Tau * stiffHz / SampleRate);
        }
    }

    public float Next()
    {
        double sum = 0;
        for (int i = 0; i < harmonics.Length; i++) sum += (harmonics[i] *= steps[i]).Imaginary;
        return (float)sum;
    }
}
