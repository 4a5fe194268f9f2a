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
        for (int level = 1; level < LevelCount; level++) Levels[level] = new SKBitmap(Format(full.Width >> level, full.Height >> level));
        Shrink();
    }

    public SKBitmap[] Levels { get; } = new SKBitmap[LevelCount];

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Makes the smaller levels again from the full one.</summary>
    public void Shrink()
    {
        for (int level = 1; level < LevelCount; level++)
            Levels[level - 1].ScalePixels(Levels[level], new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        foreach (var level in Levels) level.Dispose();
    }
}
