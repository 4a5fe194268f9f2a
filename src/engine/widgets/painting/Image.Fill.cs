namespace Quellmarsh.Engine;

public sealed partial class Image
{
    public Fill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    private void PaintBar(WidgetPainter painter, Rect area)
    {
        var (from, to) = Fill switch
        {
            Fill.FromLeft => (Vector2.Zero, new Vector2(FillAmount, 1)),
            Fill.FromRight => (new Vector2(1 - FillAmount, 0), Vector2.One),
            Fill.FromBottom => (Vector2.Zero, new Vector2(1, FillAmount)),
            _ => (new Vector2(0, 1 - FillAmount), Vector2.One),
        };
        var shown = new Rect(area.At(from), area.At(to));
        var along = Fill is Fill.FromLeft or Fill.FromRight ? Vector2.UnitX : Vector2.UnitY;

        // A sliced bar is shortened rather than cut, so that it keeps its rounded end.
        if (IsSliced) Paint(painter, shown, []);
        else Paint(painter, area, [new HalfPlane(shown.Min, along), new HalfPlane(shown.Max, -along)]);
    }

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
