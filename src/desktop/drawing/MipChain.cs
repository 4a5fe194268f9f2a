using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>A picture with premultiplied alpha, at full, half and quarter size.</summary>
public sealed class MipChain : IDisposable
{
    public const int LevelCount = 3;

    /// <summary>The pixels that one texel of the smallest level spans. Sizes and places are multiples of it.</summary>
    public const int Block = 1 << (LevelCount - 1);

    /// <summary>Takes the bitmap over.</summary>
    public MipChain(SKBitmap full)
    {
        Levels[0] = full;
        for (int level = 1; level < LevelCount; level++)
        {
            var half = Format(full.Width >> level, full.Height >> level);
            Levels[level] = Levels[level - 1].Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public SKBitmap[] Levels { get; } = new SKBitmap[LevelCount];

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose()
    {
        foreach (var level in Levels) level.Dispose();
    }
}
