namespace Quellmarsh.Engine;

public sealed partial class Image
{
    public Fill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    // A sliced bar is shortened, so that it keeps its rounded end, and cut only once it is down to its borders.
    private void PaintBar(WidgetPainter painter, Rect area)
    {
        var along = Fill is Fill.FromLeft or Fill.FromRight ? Vector2.UnitX : Vector2.UnitY;
        var shown = Filled(area, FillAmount);
        if (IsSliced)
        {
            float borders = Vector4.Dot(Sprite!.Slice, new Vector4(along, along.X, along.Y)) * BorderScale;
            area = Filled(area, Math.Clamp(borders / Vector2.Dot(area.Size, along), FillAmount, 1));
        }
        Paint(painter, area, [new HalfPlane(shown.Min, along), new HalfPlane(shown.Max, -along)]);
    }

    private Rect Filled(Rect area, float amount) => Fill switch
    {
        Fill.FromLeft => area with { Max = area.At(new Vector2(amount, 1)) },
        Fill.FromRight => area with { Min = area.At(new Vector2(1 - amount, 0)) },
        Fill.FromBottom => area with { Max = area.At(new Vector2(1, amount)) },
        _ => area with { Min = area.At(new Vector2(0, 1 - amount)) },
    };

    // Cuts leave convex shapes only, so a sector beyond a half turn is painted as two.
    private void PaintSector(WidgetPainter painter, Rect area)
    {
        var firstHalf = Fill == Fill.Clockwise ? Vector2.UnitX : -Vector2.UnitX;
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        var hand = new HalfPlane(area.Center, new Vector2(-cos * firstHalf.X, sin));
        if (FillAmount > 0.5f) Paint(painter, area, [new HalfPlane(area.Center, firstHalf)]);
        Paint(painter, area, [new HalfPlane(area.Center, FillAmount > 0.5f ? -firstHalf : firstHalf), hand]);
    }
}

/// <summary>Which part of an image shows first. The round ones start at the top.</summary>
public enum Fill
{
    None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise,
}
