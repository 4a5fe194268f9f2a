using SkiaSharp;

namespace Quellmarsh.Bake;

/// <summary>Draws pictures and their frames side by side with labels, for looking at art without starting the game.</summary>
public static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 10;
    private const int LabelHeight = 20;
    private const float RestPixels = 280;

    private static readonly SKColor Marsh = new(0x3b, 0x6b, 0x58);

    public static void Write(string png, string contentDir, string[] prefixes, bool restOnly)
    {
        var drawings = Drawing.ReadAll(contentDir, prefixes);
        if (drawings is [])
            throw new BakeException(contentDir, $"No picture's address starts with \"{string.Join("\" or \"", prefixes)}\".");
        var strips = drawings.AsParallel().AsOrdered().SelectMany(drawing => restOnly ? [Enlarged(drawing)] : Strips(drawing));

        using var recorder = new SKPictureRecorder();
        var used = Draw(recorder.BeginRecording(SKRect.Create(1 << 20, 1 << 20)), [.. strips]);
        using var sheet = recorder.EndRecording();
        using var surface = SKSurface.Create(Frame.Format(used.Width, used.Height));
        surface.Canvas.Clear(Marsh);
        surface.Canvas.DrawPicture(sheet);
        using var image = surface.Snapshot();
        using var encoded = image.Encode();
        OutputFile.Write(png, encoded.AsSpan());
    }

    private static Strip Enlarged(Drawing drawing)
    {
        var zoom = Math.Clamp(RestPixels / Math.Max(drawing.PixelSize.X, drawing.PixelSize.Y), 1, 3);
        return new Strip(drawing.Address, [FrameRenderer.RenderRest(drawing, zoom)]);
    }

    private static IEnumerable<Strip> Strips(Drawing drawing)
    {
        var frames = FrameRenderer.RenderAll(drawing);
        yield return new Strip(drawing.Address, frames[..1]);
        var next = 1;
        foreach (var (state, motion) in drawing.Clips)
            yield return new Strip($"{drawing.Address}: {state}", frames[next..(next += motion.FrameCount)]);
    }

    /// <summary>Lays strips out like words on a page, and returns the size that they cover.</summary>
    private static SKSizeI Draw(SKCanvas canvas, Strip[] strips)
    {
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var (x, y, right, bottom) = (Gap, Gap, 0, 0);
        foreach (var (label, frames) in strips)
        {
            // One cell for the whole strip, so that frames keep their places against each other.
            var cell = frames.Select(f => SKRectI.Create(f.Left, f.Top, f.Width, f.Height)).Aggregate(SKRectI.Union);
            var labelWidth = (int)font.MeasureText(label);
            WrapFor(Math.Max(labelWidth, (cell.Width + Gap) * frames.Length));
            canvas.DrawText(label, x, y + font.Size, SKTextAlign.Left, font, ink);
            var labelEnd = x + labelWidth + Gap;
            foreach (var frame in frames)
            {
                if (WrapFor(cell.Width))
                    labelEnd = 0;
                using var image = SKImage.FromPixelCopy(Frame.Format(frame.Width, frame.Height), frame.Bytes);
                var corner = new SKPoint(x + frame.Left - cell.Left, y + LabelHeight + frame.Top - cell.Top);
                canvas.DrawImage(image, corner, SKSamplingOptions.Default);
                x += cell.Width + Gap;
                right = Math.Max(right, Math.Max(x, labelEnd));
                bottom = Math.Max(bottom, y + LabelHeight + cell.Height + Gap);
            }
            x = Math.Max(x, labelEnd) + Gap;
        }
        return new SKSizeI(right, bottom);

        bool WrapFor(int length)
        {
            var wraps = x > Gap && x + length > Width;
            if (wraps)
                (x, y) = (Gap, bottom);
            return wraps;
        }
    }

    private sealed record Strip(string Label, Frame[] Frames);
}
