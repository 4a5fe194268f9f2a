/*
 * Adjusts colours and resizes pixel buffers of four bytes per pixel. Resizing fills the output
 * byte by byte: Between finds the two source columns and rows around a target pixel, and three
 * lerps blend the four samples.
 */
namespace Quellmarsh.Game;

public static partial class Expand
{
    /// <summary>Doubles all four channels so many times.</summary>
    public static Color AddLight(Color color, float value)
    {
        float gain = MathF.Pow(2, value);
        return color * new Color(gain, gain, gain, gain);
    }

    public static Color SetColorAlpha(Color color, float alpha) => color with { A = alpha };

    /// <summary>A copy at another size, each pixel blended from the four nearest.</summary>
    public static Pixels ReSetTextureSize(Pixels texture, int width, int height)
    {
        var resized = new byte[width * height * 4];
        for (int i = 0; i < resized.Length; i++)
        {
            var (left, right, across) = Between(i / 4 % width, width, texture.Width);
            var (upper, lower, down) = Between(i / 4 / width, height, texture.Height);
            resized[i] = (byte)Round(float.Lerp(Row(upper), Row(lower), down));

            float Row(int y) => float.Lerp(Channel(left, y), Channel(right, y), across);
            byte Channel(int x, int y) => texture.Rgba[(y * texture.Width + x) * 4 + i % 4];
        }
        return new Pixels(width, height, resized);

        static (int Before, int After, float Share) Between(int at, int newSize, int oldSize)
        {
            // Lines up pixel centres, then clamps so that edge pixels never read outside the
            // source. Shrinking 4 to 2, target 0 lands at 0.5 * 4 / 2 - 0.5 = 0.5, an even mix of
            // pixels 0 and 1.
            float place = Math.Clamp((at + 0.5f) * oldSize / newSize - 0.5f, 0, oldSize - 1);
            return (GetFloor(place), GetCeil(place), place % 1);
        }
    }
}
