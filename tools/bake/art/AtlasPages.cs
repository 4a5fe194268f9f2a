using SkiaSharp;

namespace Quellmarsh.Bake;

/// <summary>Frames packed onto square pages. Frames that look the same share a cell.</summary>
internal sealed class AtlasPages
{
    public const int Size = 2048;
    public const int LargestFrame = Size - 2 * Block;

    /// <summary>A texel of the smallest mip level. Cells are whole blocks with one more all round, so nothing bleeds.</summary>
    private const int Block = 4;

    private readonly List<FreeSpace> pages = [];
    private readonly Dictionary<string, (Frame Frame, int Page, SKRectI Area)> cells = [];

    public AtlasPages(IEnumerable<Frame> frames)
    {
        var tallestFirst = frames.OrderByDescending(frame => (Padded(frame.Height), frame.Width));
        foreach (var frame in tallestFirst.DistinctBy(frame => frame.Look))
            Place(frame);
    }

    public string[] FileNames => [.. pages.Select((_, page) => $"atlas-{page}.png")];

    /// <summary>The first row of the last page below every cell on it.</summary>
    public int SpareTop =>
        cells.Values.Where(cell => cell.Page == pages.Count - 1).Select(cell => cell.Area.Bottom).DefaultIfEmpty().Max();

    /// <summary>The page and the upper left pixel of a frame.</summary>
    public (int Page, int X, int Y) Find(Frame frame)
    {
        var (_, page, area) = cells[frame.Look];
        return (page, area.Left + Block, area.Top + Block);
    }

    public byte[] EncodePng(int page)
    {
        using var bitmap = new SKBitmap(Frame.Format(Size, Size));
        bitmap.Erase(SKColors.Empty);
        foreach (var (frame, _, area) in cells.Values.Where(cell => cell.Page == page))
        {
            // The outermost pixels are repeated through the padding, or tiles and stretched panels would show seams.
            for (var y = 0; y < area.Height; y++)
            {
                var source = frame.Row(Math.Clamp(y - Block, 0, frame.Height - 1));
                var target = Frame.Row(bitmap, area.Top + y)[area.Left..area.Right];
                target[..Block].Fill(source[0]);
                source.CopyTo(target[Block..]);
                target[(Block + frame.Width)..].Fill(source[^1]);
            }
        }
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 3))!;
        return png.ToArray();
    }

    private void Place(Frame frame)
    {
        for (var page = 0; !cells.ContainsKey(frame.Look); page++)
        {
            if (page == pages.Count)
                pages.Add(new FreeSpace(Size));
            if (pages[page].Take(Padded(frame.Width), Padded(frame.Height)) is { } area)
                cells[frame.Look] = (frame, page, area);
        }
    }

    private static int Padded(int length) => (length + Block - 1) / Block * Block + 2 * Block;
}
