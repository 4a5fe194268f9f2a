/*
 * Compares PageRows, which reads a PNG in order from the top, with Skia's decoding of the whole
 * picture. Speckled makes the sample page, each test writes it or a changed copy to one temporary
 * file, and PageRows is then asked to skip or read rows. Pixels must match byte for byte, and a
 * page that is refused must be named in the exception.
 */
using Quellmarsh.Game.Tests;
using SkiaSharp;

namespace Quellmarsh.Desktop.Tests;

/// <summary>Pages of the atlas, read a band of rows at a time.</summary>
public sealed class PageRowsTests : IDisposable
{
    private const int Side = 64;
    private readonly string file = Path.Combine(Path.GetTempPath(), $"page-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData(SKPngEncoderFilterFlags.NoFilters)]
    [InlineData(SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKPngEncoderFilterFlags.Up)]
    [InlineData(SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKPngEncoderFilterFlags.Paeth)]
    [InlineData(SKPngEncoderFilterFlags.AllFilters)]
    public void Bands_hold_what_the_whole_page_holds(SKPngEncoderFilterFlags filters)
    {
        File.WriteAllBytes(file, Speckled(filters));
        foreach (var alpha in new[] { SKAlphaType.Premul, SKAlphaType.Unpremul })
        {
            using var whole = SKBitmap.Decode(file, new SKImageInfo(Side, Side, SKColorType.Rgba8888, alpha));
            using var rows = new PageRows(file, Side, alpha);
            using var band = new SKBitmap(new SKImageInfo(Side, Side / 4, SKColorType.Rgba8888, alpha));
            // PNG filters such as Up and Paeth build on the row above, so skipped rows still have
            // to be decoded for the first band to come out right.
            rows.Skip(Side / 4);
            // The bands are 16 rows high and start at rows 16, 32 and 48. Each Read goes on where
            // the last one ended.
            for (int top = Side / 4; top < Side; top += band.Height)
            {
                rows.Read(band);
                // A row takes 64 * 4 = 256 bytes, so the band from row 16 is compared with the
                // 4096 bytes from offset 4096.
                Assert.True(
                    band.GetPixelSpan().SequenceEqual(whole.GetPixelSpan().Slice(top * band.RowBytes, band.ByteCount)),
                    $"{alpha}, the rows from {top}");
            }
        }
    }

    [Fact]
    public void An_empty_chunk_of_pixels_changes_nothing()
    {
        byte[] sample = Speckled(SKPngEncoderFilterFlags.AllFilters);
        // Signature, then length and type of the header chunk, its 13 bytes of data and its
        // checksum: 33 bytes, after which a new chunk may stand.
        const int AfterHeader = 8 + 8 + 13 + 4;
        // A chunk is length, type, data and checksum. The length here is zero, so the checksum
        // covers the type alone.
        byte[] empty = [0, 0, 0, 0, .. "IDAT"u8, 0x35, 0xAF, 0x06, 0x1E];
        File.WriteAllBytes(file, [.. sample[..AfterHeader], .. empty, .. sample[AfterHeader..]]);
        using var whole = SKBitmap.Decode(sample, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var rows = new PageRows(file, Side, SKAlphaType.Premul);
        using var page = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        rows.Read(page);
        Assert.True(page.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));
    }

    [Fact]
    public void A_damaged_page_is_named()
    {
        byte[] sample = Speckled(SKPngEncoderFilterFlags.AllFilters);
        byte[][] broken = [[], sample[..(sample.Length / 2)], .. Mutations.OfBytes(sample, count: 100, seed: 3)];
        // A mutation may go unnoticed, so a read without an exception passes. An exception of
        // another type than CannotRunException fails the test.
        foreach (byte[] bytes in broken)
        {
            File.WriteAllBytes(file, bytes);
            try
            {
                using var rows = new PageRows(file, Side, SKAlphaType.Premul);
                rows.Skip(Side);
            }
            catch (CannotRunException refused)
            {
                Assert.Contains(file, refused.Message);
            }
        }
        File.Delete(file);
        Assert.Throws<CannotRunException>(() => new PageRows(file, Side, SKAlphaType.Premul));
    }

    /// <summary>Colours and alphas that change from pixel to pixel, so that every filter has work.</summary>
    private static byte[] Speckled(SKPngEncoderFilterFlags filters)
    {
        using var picture = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var random = new Random(5);
        random.NextBytes(picture.GetPixelSpan());
        // The upper half becomes a gradient and the lower half keeps its noise. No cast overflows:
        // x * 4 reaches 252, y * 8 reaches 248, and alpha falls no lower than 255 - 63 - 31 = 161.
        for (int y = 0; y < Side / 2; y++)
            for (int x = 0; x < Side; x++)
                picture.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 8), (byte)(x ^ y), (byte)(255 - x - y)));
        using var pixels = picture.PeekPixels();
        return pixels.Encode(new SKPngEncoderOptions(filters, zLibLevel: 6))!.ToArray();
    }
}
