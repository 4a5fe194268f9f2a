namespace Quellmarsh.Engine;

/// <summary>Paints canvases into one batch. Masks and fills cut the quads themselves, so they cost no draw call.</summary>
internal sealed class WidgetPainter
{
    private readonly Polygon polygon = new();
    private DrawList list = null!;
    private Rect? clip;
    private float alpha;

    /// <summary>From the space of the quads to the canvas. It starts as that of the widget being painted.</summary>
    public Matrix3x2 ToCanvas { get; set; }

    public void Paint(List<Canvas> canvases, Rect screen, DrawList target)
    {
        list = target;
        foreach (var canvas in canvases) Paint(canvas.Object, 1, null);
        var toClipSpace = Matrix4x4.CreateScale(2 / screen.Width, 2 / screen.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        list.EndBatch(toClipSpace);
    }

    /// <summary>Packs a colour, faded by the opacity of the branch.</summary>
    public uint Pack(Color color, bool additive = false) => (color with { A = color.A * alpha }).Pack(additive);

    /// <summary>Adds what lies of a box on the inner side of all the cuts.</summary>
    public void Quad(in Rect box, in Rect uv, Paint paint, ReadOnlySpan<HalfPlane> cuts = default)
    {
        polygon.Reset(box, uv);
        foreach (var cut in cuts) polygon.Keep(cut);
        polygon.Transform(ToCanvas);
        if (clip is { } area) polygon.Keep(area);
        polygon.AddTo(list, paint);
    }

    private void Paint(SceneObject node, float branchAlpha, Rect? branchClip)
    {
        if (node.Find<Opacity>() is { Enabled: true } opacity) branchAlpha *= opacity.Alpha;
        if (branchAlpha <= 0) return;

        (alpha, clip) = (branchAlpha, branchClip);
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is not WidgetPart { Enabled: true } part) continue;
            var (right, up, origin) = (node.ScaledRight, node.ScaledUp, node.Position);
            ToCanvas = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
            part.Paint(this);
            if (part is Mask) branchClip = branchClip?.Within(node.Widget.PlacedBounds) ?? node.Widget.PlacedBounds;
        }
        foreach (var child in node.Children)
            if (Canvas.Includes(child)) Paint(child, branchAlpha, branchClip);
    }
}
