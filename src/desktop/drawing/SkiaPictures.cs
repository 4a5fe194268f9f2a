/*
 * Turns PNG or JPEG bytes into sprites that share one page of the texture. Decode looks the bytes
 * up by their hash; when they are new it reads, scales and places the picture and queues its
 * pixels, which UploadTo later writes to the texture. The lock on byHash also guards placed, and
 * the queue is concurrent, so decoding need not happen on the thread that uploads.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>
/// Pictures from outside, each scaled into one cell below the art of the atlas's last page or, when not a row of cells fits there,
/// of a page of their own after those of the glyphs. When every cell is taken, the oldest picture gives way.
/// </summary>
public sealed class SkiaPictures(Atlas atlas) : IPictures
{
    /// <summary>A small file can claim a picture that would fill the memory.</summary>
    private const int LongestSide = 4096;

    private const int Cell = 200;
    private const int Margin = MipChain.Block;

    /// <summary>
    /// Kept in order of insertion, so index 0 is the oldest picture. Looking one up does not make
    /// it younger.
    /// </summary>
    private readonly OrderedDictionary<string, Sprite> byHash = [];
    private readonly ConcurrentQueue<(int X, int Y, MipChain Picture)> waiting = [];
    private readonly (int Page, int Top) band = atlas.PageSize - atlas.SpareTop >= Cell
        ? (atlas.PageFiles.Count - 1, atlas.SpareTop)
        : (atlas.PageFiles.Count + GlyphPages.Count, 0);

    private int placed;

    internal int Page => band.Page;

    public Sprite? Decode(byte[] bytes)
    {
        string hash = Convert.ToHexString(SHA256.HashData(bytes));
        lock (byHash)
            if (byHash.TryGetValue(hash, out var known)) return known;

        using var picture = Read(bytes);
        if (picture is null) return null;
        // The longer side fills the cell between its margins, so small pictures are enlarged: one
        // of 100 by 50 gets the full width and half of it as height.
        var size = new Vector2(picture.Width, picture.Height) * (Cell - 2 * Margin) / Math.Max(picture.Width, picture.Height);
        var cell = Scaled(picture, size);
        lock (byHash) return byHash[hash] = Place(cell, size);
    }

    internal void UploadTo(PageTexture texture)
    {
        while (waiting.TryDequeue(out var cell))
            using (cell.Picture)
                texture.Write(Page, cell.X, cell.Y, cell.Picture);
    }

    private static SKImage? Read(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }) return null;
        // The size comes from the codec before any pixels are decoded, so a picture too large
        // costs no bitmap.
        if (codec.Info is not { Width: <= LongestSide, Height: <= LongestSide }) return null;
        using var bitmap = new SKBitmap(MipChain.Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
    }

    private static MipChain Scaled(SKImage picture, Vector2 size)
    {
        var bitmap = new SKBitmap(MipChain.Format(Cell, Cell));
        using var canvas = new SKCanvas(bitmap);
        // Whatever the picture does not cover, margins included, must be transparent.
        canvas.Clear();
        canvas.DrawImage(
            picture, SKRect.Create(Margin, Margin, size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new MipChain(bitmap);
    }

    private Sprite Place(MipChain cell, Vector2 size)
    {
        int across = atlas.PageSize / Cell, cells = across * ((atlas.PageSize - band.Top) / Cell);
        // Cells are handed out in a ring, so the oldest picture is the one whose cell comes next.
        // With a page of 2048 and a top of 0 there are 10 * 10 = 100 cells, and picture 101
        // (placed = 100) lands in cell 0 again.
        if (byHash.Count == cells) byHash.RemoveAt(0);
        var (row, column) = Math.DivRem(placed++ % cells, across);
        var (x, y) = (column * Cell, band.Top + row * Cell);
        waiting.Enqueue((x, y, cell));

        var corner = new Vector2(x, y) + new Vector2(Margin);
        // From the lower left corner to the upper right. Rows count downward in the page, so the
        // first v is the larger.
        var uv = new Rect((corner + size with { X = 0 }) / atlas.PageSize, (corner + size with { Y = 0 }) / atlas.PageSize);
        return new Sprite { Name = "picture", Page = Page, Uv = uv, Box = new Rect(Vector2.Zero, size), Size = size };
    }
}
