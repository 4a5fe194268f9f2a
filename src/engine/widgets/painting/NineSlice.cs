/*
 * Four lines on each axis cut both the picture and the area into three by three cells, and each
 * source cell is painted onto its target cell.
 */
namespace Quellmarsh.Engine;

/// <summary>Stretches the middle of a picture and keeps its borders, which shrink only when there is no room for them.</summary>
internal static class NineSlice
{
    public static void Paint(
        WidgetPainter painter, Sprite sprite, Rect area, float borderScale, Paint paint, ReadOnlySpan<HalfPlane> cuts)
    {
        Vector2 low = new(sprite.Slice.X, sprite.Slice.Y), high = new(sprite.Slice.Z, sprite.Slice.W);
        // Borders of 20 + 20 in a width of 30 scale by 0.75 at most, so they never overlap.
        // Vector2.One avoids dividing by zero without borders.
        var scale = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> source = [Vector2.Zero, low, sprite.Size - high, sprite.Size];
        ReadOnlySpan<Vector2> target = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];

        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                Rect from = Cell(source, column, row), to = Cell(target, column, row);
                // Uv covers only Box, so a cell is trimmed to it, and the target shrinks in
                // proportion.
                var inked = from.Within(sprite.Box);
                if (inked.Width <= 0 || inked.Height <= 0 || to.Width <= 0 || to.Height <= 0) continue;
                painter.Quad(inked.Mapped(from, to), inked.Mapped(sprite.Box, sprite.Uv), paint, cuts);
            }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
