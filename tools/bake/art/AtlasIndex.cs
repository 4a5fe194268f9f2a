using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>Writes atlas.json. Its measures are the engine's: art units, y upward from the canvas's lower left corner.</summary>
internal static class AtlasIndex
{
    public const string FileName = "atlas.json";

    public static byte[] Encode(Drawing[] drawings, Frame[][] frames, AtlasPages pages) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        pageSize = AtlasPages.Size,
        pages = pages.FileNames,
        spareTop = pages.SpareTop,
        sprites = drawings.Zip(frames, (drawing, own) => Describe(drawing, own, pages)),
    });

    private static object Describe(Drawing drawing, Frame[] frames, AtlasPages pages)
    {
        var (size, pivot) = (drawing.Size, drawing.Pivot - drawing.Origin);
        return new
        {
            name = drawing.Address,
            size = new[] { size.X, size.Y },
            pivot = new[] { pivot.X, size.Y - pivot.Y },
            slice = drawing.Slice is [var left, var top, var right, var bottom] ? [left, bottom, right, top] : new float[4],
            clips = drawing.Clips.Select(clip =>
                new { name = clip.Key, seconds = clip.Value.Seconds, loops = clip.Value.Loops, frames = clip.Value.FrameCount }),
            frames = frames.Select(frame => Describe(drawing, frame, pages)),
        };
    }

    /// <summary>The page, the pixels on it (x, y from the top, width, height), then the box (x, y, width, height).</summary>
    private static float[] Describe(Drawing drawing, Frame frame, AtlasPages pages)
    {
        var (page, x, y) = pages.Find(frame);
        var corner = new Vector2(frame.Left, drawing.PixelSize.Y - frame.Top - frame.Height) / drawing.PixelsPerUnit;
        var size = new Vector2(frame.Width, frame.Height) / drawing.PixelsPerUnit;
        return [page, x, y, frame.Width, frame.Height, corner.X, corner.Y, size.X, size.Y];
    }
}
