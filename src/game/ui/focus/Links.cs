namespace Quellmarsh.Game;

/// <summary>Sets where the direction keys lead.</summary>
public static class Links
{
    /// <summary>Makes the control's navigation explicit and sets one link of it.</summary>
    public static Control? Link(this Control? from, Direction direction, Control? to)
    {
        from?.Navigation = from.Navigation.With(direction, to) with { Mode = NavigationMode.Explicit };
        return from;
    }

    /// <summary>Links rows of any lengths, given from the top. Up and down keep about the same place along the row.</summary>
    public static void LinkRows(params IReadOnlyList<Control[]> rows)
    {
        for (int y = 0; y < rows.Count; y++)
            for (int x = 0; x < rows[y].Length; x++)
            {
                var row = rows[y];
                float place = (x + 0.49f) / row.Length;
                row[x].Link(Direction.Left, row.ElementAtOrDefault(x - 1)).Link(Direction.Right, row.ElementAtOrDefault(x + 1))
                    .Link(Direction.Up, At(rows.ElementAtOrDefault(y - 1), place))
                    .Link(Direction.Down, At(rows.ElementAtOrDefault(y + 1), place));
            }
    }

    private static Control? At(Control[]? row, float place) => row?[(int)(place * row.Length)];
}
