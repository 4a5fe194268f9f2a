using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;

namespace Quellmarsh.Bake;

/// <summary>Premultiplied RGBA pixels, top row first, and where they lie from the upper left corner of their canvas.</summary>
internal sealed record Frame(int Left, int Top, int Width, int Height, byte[] Bytes)
{
    /// <summary>The same for frames that look the same, wherever they lie.</summary>
    public string Look { get; } = $"{Width} {Convert.ToHexString(SHA256.HashData(Bytes))}";

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Cuts an area out of a bitmap that has the canvas at <paramref name="margin"/> from its corner.</summary>
    public static Frame Cut(SKBitmap bitmap, SKRectI area, int margin)
    {
        var bytes = new byte[area.Width * area.Height * sizeof(uint)];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var y = 0; y < area.Height; y++)
            Row(bitmap, area.Top + y)[area.Left..area.Right].CopyTo(pixels[(y * area.Width)..]);
        return new Frame(area.Left - margin, area.Top - margin, area.Width, area.Height, bytes);
    }

    /// <summary>The part of a bitmap that holds anything, with a clear rim so that outlines are not smeared outward.</summary>
    public static SKRectI InkedArea(SKBitmap bitmap)
    {
        var area = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var last = row.LastIndexOfAnyExcept(0u);
                area = new SKRectI(Math.Min(area.Left, first), Math.Min(area.Top, y), Math.Max(area.Right, last + 1), y + 1);
            }
        }
        return area.Width > 0
            ? SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), bitmap.Info.Rect)
            : SKRectI.Create(bitmap.Width / 2, bitmap.Height / 2, 1, 1);
    }

    public static Span<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * sizeof(uint)));

    public ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * Width, Width);
}
