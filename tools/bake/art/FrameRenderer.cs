using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quellmarsh.Bake;

/// <summary>Turns one drawing into pixels.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int WidestMargin = 768;

    private readonly Drawing drawing;
    private readonly Puppet puppet;
    private readonly Dictionary<string, Vector2> pivots = [];
    private readonly Dictionary<string, SKSvg> parsed = [];
    private readonly Vector2 scale;
    private readonly int margin;
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    /// <param name="zoom">Above 1 for previews that are larger than the atlas would hold the picture.</param>
    private FrameRenderer(Drawing drawing, float zoom)
    {
        this.drawing = drawing;
        puppet = new Puppet(drawing);
        var size = drawing.PixelSize * zoom;
        scale = size / drawing.Size;
        // A still picture ends at its canvas, as tiles must. A moving one gets room to swing.
        var moves = drawing.Clips.Count > 0 && drawing.Slice == null;
        margin = moves ? Math.Min(WidestMargin, (int)Math.Max(size.X, size.Y)) : 0;
        bitmap = new SKBitmap(Frame.Format((int)size.X + 2 * margin, (int)size.Y + 2 * margin));
        canvas = new SKCanvas(bitmap);
    }

    /// <summary>The rest pose, then the frames of each clip in turn.</summary>
    public static Frame[] RenderAll(Drawing drawing)
    {
        using var renderer = new FrameRenderer(drawing, zoom: 1);
        var poses = drawing.Clips.Values.SelectMany(motion =>
            Enumerable.Range(0, motion.FrameCount).Select(frame => motion.Poses(frame, drawing.Size.Y)));
        return [.. poses.Prepend([]).Select(renderer.Render)];
    }

    public static Frame RenderRest(Drawing drawing, float zoom)
    {
        using var renderer = new FrameRenderer(drawing, zoom);
        return renderer.Render([]);
    }

    public void Dispose()
    {
        foreach (var svg in parsed.Values)
            svg.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private Frame Render(Dictionary<string, Pose> poses)
    {
        // Finding a pivot draws on the bitmap, so all movements are worked out before the frame is begun.
        var figure = puppet.Figure(poses, Movement);
        var whole = poses.GetValueOrDefault(Motion.WholePicture, Pose.Rest);
        var shadow = poses.GetValueOrDefault(Puppet.Shadow, Pose.Rest);
        Matrix3x2? shadowMovement = puppet.Group(Puppet.Shadow) == null ? null : Movement(Puppet.Shadow, shadow);

        canvas.Clear();
        if (shadowMovement != null)
            Draw(puppet.Only(Puppet.Shadow, opacity: null), shadowMovement.Value, shadow);
        Draw(figure, whole.About(drawing.Pivot), whole);
        return Frame.Cut(bitmap, drawing.Slice == null ? Frame.InkedArea(bitmap) : bitmap.Info.Rect, margin);
    }

    private Matrix3x2 Movement(string id, Pose pose)
    {
        if (pose.Degrees == 0 && pose.Scale == Vector2.One)
            return Matrix3x2.CreateTranslation(pose.Offset);
        if (!pivots.TryGetValue(id, out var pivot))
            pivots[id] = pivot = drawing.PivotOf(puppet.Group(id)!) ?? MeasurePivot(id);
        return pose.About(pivot);
    }

    private Vector2 MeasurePivot(string id)
    {
        canvas.Clear();
        Draw(puppet.ForMeasuring(id), Matrix3x2.Identity, Pose.Rest);
        var area = Frame.InkedArea(bitmap);
        var pixel = new Vector2(area.Left - margin, area.Top - margin) + new Vector2(area.Width, area.Height) * Puppet.Joint(id);
        return drawing.Origin + pixel / scale;
    }

    private void Draw(XElement svg, Matrix3x2 movement, Pose pose)
    {
        var m = Matrix3x2.CreateTranslation(drawing.Origin) * movement * Matrix3x2.CreateTranslation(-drawing.Origin)
            * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(margin, margin);
        var (kept, white) = (1 - pose.Flash, pose.Flash);
        using var tint = SKColorFilter.CreateColorMatrix(
            [kept, 0, 0, 0, white, 0, kept, 0, 0, white, 0, 0, kept, 0, white, 0, 0, 0, pose.Opacity ?? 1, 0]);
        using var paint = new SKPaint { ColorFilter = tint };
        var saved = pose is { Flash: 0, Opacity: null or 1 } ? canvas.Save() : canvas.SaveLayer(paint);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Parse(svg.ToString(SaveOptions.DisableFormatting)).Picture?.Playback(canvas);
        canvas.RestoreToCount(saved);
    }

    private SKSvg Parse(string text)
    {
        if (parsed.TryGetValue(text, out var svg))
            return svg;
        try
        {
            return parsed[text] = SKSvg.CreateFromSvg(text);
        }
        catch (Exception fault)
        {
            throw new BakeException(drawing.File, $"Cannot be drawn: {fault.Message}");
        }
    }
}
