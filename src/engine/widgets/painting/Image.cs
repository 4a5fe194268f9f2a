namespace Quellmarsh.Engine;

/// <summary>Fills its rectangle with a picture, or with a plain colour when it has none.</summary>
public sealed partial class Image : WidgetPart
{
    private Sprite? white;

    /// <summary>A picture with slice borders keeps them at their size while its middle stretches.</summary>
    public Sprite? Sprite { get; set => Frame = field = value; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Shows the picture undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Multiplies the size of the slice borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the picture turns white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>How far the picture turns grey, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Keeps the pointer from what lies beneath, as a backdrop should. Controls catch it without this.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What shows now: the picture, or the frame of it that an animator chose.</summary>
    internal Sprite? Frame { get; set; }

    private bool IsSliced => Sprite is not null && Sprite.Slice != Vector4.Zero && !KeepAspect;

    internal override float Measure(int axis) => Sprite is null || IsSliced ? 0 : Sprite.Size[axis];

    internal override void Paint(WidgetPainter painter)
    {
        var area = Widget.Area;
        if (Color.A <= 0 || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0) return;
        if (KeepAspect && Frame is not null)
        {
            var size = Frame.Size * MathF.Min(area.Width / Frame.Size.X, area.Height / Frame.Size.Y);
            area = new Rect(area.Center - size / 2, area.Center + size / 2);
        }
        if (Fill == Fill.None || FillAmount >= 1) Paint(painter, area, []);
        else if (Fill is Fill.Clockwise or Fill.Anticlockwise) PaintSector(painter, area);
        else PaintBar(painter, area);
    }

    private void Paint(WidgetPainter painter, Rect area, ReadOnlySpan<HalfPlane> cuts)
    {
        var frame = Frame ?? (white ??= Stage.Content.Sprite("ui/white"));
        var paint = new Paint(
            painter.Pack(Color, Additive), (byte)frame.Page, Engine.Paint.ToByte(Flash), Engine.Paint.ToByte(Grey));
        if (Frame is null) painter.Quad(area, new Rect(frame.Uv.Center, frame.Uv.Center), paint, cuts);
        else if (IsSliced) NineSlice.Paint(painter, frame, area, BorderScale, paint, cuts);
        else painter.Quad(frame.Box.Mapped(new Rect(Vector2.Zero, frame.Size), area), frame.Uv, paint, cuts);
    }
}
