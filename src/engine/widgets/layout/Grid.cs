/*
 * Places children by index, with the remainder as column and the quotient as row. The row count
 * depends on ColumnCount, which reads the width, so axis 0 must be settled before axis 1.
 */
namespace Quellmarsh.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Null for as many as its width has room for.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;
    /// <summary>
    /// The last column needs no gap after it, hence the added spacing: a room of 320 with a pitch
    /// of 110 and spacing 10 gives 3. The 0.01 absorbs rounding error.
    /// </summary>
    private int ColumnCount => Math.Max(1, Columns ?? (int)((Room(0) + Spacing.X + 0.01f) / Pitch.X));

    internal override float Measure(int axis)
    {
        int count = FindMembers().Count;
        return Extent(axis, count, axis == 0 ? Columns ?? count : ColumnCount) + Padding.Total[axis];
    }

    internal override void Arrange(int axis)
    {
        var members = FindMembers();
        int columns = ColumnCount;
        float lead = Lead(axis, Extent(axis, members.Count, columns));
        for (int i = 0; i < members.Count; i++)
            Put(members[i], axis, lead + (axis == 0 ? i % columns : i / columns) * Pitch[axis], CellSize[axis]);
    }

    /// <summary>
    /// Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3.
    /// </summary>
    private float Extent(int axis, int count, int columns) =>
        count == 0 ? 0 : (axis == 0 ? Math.Min(count, columns) : (count + columns - 1) / columns) * Pitch[axis] - Spacing[axis];
}
