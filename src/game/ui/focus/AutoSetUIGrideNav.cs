namespace Quellmarsh.Game;

/// <summary>Links the active children of a grid, row or column for the direction keys.</summary>
public sealed class AutoSetUIGrideNav : Behaviour
{
    private const int ColumnsOfARow = 99;

    /// <summary>What leaving the grid on each side leads to.</summary>
    public Control? up, down, left, right;

    private Control?[,] selectables = new Control?[0, 0];

    private int Columns => selectables.GetLength(0);
    private int Rows => selectables.GetLength(1);

    /// <summary>Builds the links anew. Neighbours that are given replace the stored ones.</summary>
    public void Set(Control? up = null, Control? down = null, Control? left = null, Control? right = null)
    {
        (this.up, this.down, this.left, this.right) = (up ?? this.up, down ?? this.down, left ?? this.left, right ?? this.right);
        if (CountColumns() is not { } columns) return;

        var children = Object.Children.Where(child => child.Active).ToArray();
        selectables = new Control?[columns, (children.Length + columns - 1) / columns];
        for (int k = 0; k < children.Length; k++) selectables[k % columns, k / columns] = children[k].Find<Control>();
        for (int k = 0; k < children.Length; k++)
        {
            var (x, y) = (k % columns, k / columns);
            selectables[x, y].Link(Direction.Up, Search(x, y, 0, -1)).Link(Direction.Down, Search(x, y, 0, 1))
                .Link(Direction.Left, Search(x, y, -1, 0)).Link(Direction.Right, Search(x, y, 1, 0));
        }

        this.up.Link(Direction.Down, Cell(0, 0));
        this.down.Link(Direction.Up, Cell(0, Rows - 1));
        this.left.Link(Direction.Right, Cell(0, 0));
        this.right.Link(Direction.Left, Cell(Columns - 1, 0));
    }

    private int? CountColumns()
    {
        switch (Object.Find<LayoutGroup>())
        {
            case Grid { Columns: { } count }: return count;
            case Row: return ColumnsOfARow;
            case Column: return 1;
            case Grid:
                Log.Error("不支持的constraint");
                return 1;
            default:
                Log.Error("未设置网格类型");
                return null;
        }
    }

    private Control? Cell(int x, int y) => Rows == 0 ? null : selectables[x, y];

    // From an empty cell the search goes on to the left, so a step down into a short last row finds its last control.
    private Control? Search(int x, int y, int dx, int dy)
    {
        (x, y) = (x + dx, y + dy);
        if (x < 0) return left;
        if (y < 0) return up;
        if (x >= Columns) return right;
        if (y >= Rows) return down;
        return selectables[x, y] ?? Search(x, y, -1, 0);
    }
}
