namespace Quellmarsh.Engine;

internal sealed partial class Crowd
{
    private const int LongestSide = 128;

    // Discs up to this many times the mean radius go into cells, which are as wide as the largest of them and the margin. The few
    // larger ones are sorted behind them all. A crowd of a few sizes therefore has all of it in cells, and a cell is never crammed.
    private const float CellRadius = 2;

    // Pairs this near to touching may be pushed into each other within the step.
    private const float Margin = 0.02f;

    // Bands of rows with about as many discs each, whose contacts are found and pushed side by side. There are always so many,
    // however many threads help, so that the crowd moves alike everywhere.
    private const int Bands = 8;

    private readonly int[] cellStarts = new int[(LongestSide + 2) * (LongestSide + 1) + 3];
    private readonly int[] bandStarts = new int[Bands + 1];
    private readonly Pairs[] inside = [.. Enumerable.Range(0, Bands).Select(_ => new Pairs())];
    private readonly Pairs[] across = [.. Enumerable.Range(0, Bands).Select(_ => new Pairs())];
    private readonly Pairs oversized = new();
    private bool finding;
    private Vector2 origin;
    private float cellSize, largestOversized;
    private int columns, rows;

    // Each row has a spare cell at both ends and there is a spare row on top, so every filled cell has all its neighbours.
    private int Stride => columns + 2;
    private int OversizedCell => Stride * (rows + 1);

    private void SortByCell()
    {
        var unsorted = arrivals.AsSpan(0, count);
        FitGrid(unsorted);
        var starts = cellStarts.AsSpan(0, OversizedCell + 3);
        starts.Clear();
        foreach (ref var disc in unsorted)
        {
            var (column, row) = Coordinates(disc.Position);
            disc.Cell = disc.Radius * 2 > cellSize ? OversizedCell : column + row * Stride;
            starts[disc.Cell + 2]++;
        }
        for (int i = 1; i < starts.Length; i++) starts[i] += starts[i - 1];
        if (discs.Length < count) discs = new Disc[arrivals.Length];
        foreach (ref var disc in unsorted) discs[starts[disc.Cell + 1]++] = disc;
        discs.AsSpan(cellStarts[OversizedCell], count - cellStarts[OversizedCell]).Sort(static (a, b) => a.Position.X.CompareTo(b.Position.X));
    }

    // The grid covers the crowd as far as it can, around its middle. Stragglers beyond it share the cells of its rim.
    private void FitGrid(Span<Disc> all)
    {
        Vector2 min = all[0].Position, max = min, sum = default;
        float radii = 0;
        foreach (ref var disc in all)
        {
            (min, max) = (Vector2.MinNative(min, disc.Position), Vector2.MaxNative(max, disc.Position));
            sum += disc.Position;
            radii += disc.Radius;
        }
        float filed = 0, cap = CellRadius * radii / count;
        largestOversized = 0;
        foreach (ref var disc in all)
            if (disc.Radius <= cap) filed = MathF.Max(filed, disc.Radius);
            else largestOversized = MathF.Max(largestOversized, disc.Radius);
        cellSize = MathF.Max(2 * (filed + Margin), 0.1f);
        origin = Vector2.Max(min, sum / count - new Vector2(cellSize * LongestSide / 2));
        var cells = (max - origin) / cellSize + Vector2.One;
        (columns, rows) = (Math.Clamp((int)cells.X, 1, LongestSide), Math.Clamp((int)cells.Y, 1, LongestSide));
    }

    private (int Column, int Row) Coordinates(Vector2 point)
    {
        var cell = (point - origin) / cellSize;
        return (1 + Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }

    private void FindContacts()
    {
        int firstOversized = cellStarts[OversizedCell];
        for (int band = 1; band < Bands; band++)
        {
            // A band begins where a row does, so that only the pairs of its last row and the next can lie across two.
            int row = discs[(int)((long)firstOversized * band / Bands)].Cell / Stride;
            bandStarts[band] = Math.Max(bandStarts[band - 1], cellStarts[row * Stride]);
        }
        bandStarts[Bands] = firstOversized;
        finding = true;
        RunBands();

        oversized.Count = 0;
        for (int i = firstOversized; i < count; i++)
        {
            var reach = new Vector2(discs[i].Radius + cellSize / 2);
            var (left, bottom) = Coordinates(discs[i].Position - reach);
            var (right, top) = Coordinates(discs[i].Position + reach);
            for (int row = bottom; row <= top; row++)
                Pair(oversized, i, cellStarts[left + row * Stride], cellStarts[right + row * Stride + 1]);

            // The oversized are in order of x, so only those up to the widest reach to the right can touch.
            float farthest = discs[i].Position.X + discs[i].Radius + largestOversized + Margin;
            int end = i + 1;
            while (end < count && discs[end].Position.X < farthest) end++;
            Pair(oversized, i, i + 1, end);
        }
    }

    // A disc meets the rest of its row, then the row above: each of the two runs of candidates lies within a band or beyond it.
    private void FindContacts(int band)
    {
        var (within, beyond) = (inside[band], across[band]);
        (within.Count, beyond.Count) = (0, 0);
        int stride = Stride, end = bandStarts[band + 1];
        for (int i = bandStarts[band]; i < end; i++)
        {
            int cell = discs[i].Cell, aboveFrom = cellStarts[cell + stride - 1], aboveTo = cellStarts[cell + stride + 2];
            Pair(within, i, i + 1, cellStarts[cell + 2]);
            Pair(aboveTo <= end ? within : beyond, i, aboveFrom, aboveTo);
        }
    }

    // Every candidate is written and only a touching one is counted, which spares the processor a branch it cannot guess.
    private void Pair(Pairs list, int disc, int from, int to)
    {
        if (list.Count + to - from >= list.Items.Length) Array.Resize(ref list.Items, 2 * (list.Count + to - from));
        var (all, pairs, found) = (discs, list.Items, list.Count);
        var (x, z, radius) = (all[disc].Position.X, all[disc].Position.Y, all[disc].Radius + Margin);
        for (int i = from; i < to; i++)
        {
            ref var other = ref all[i];
            float dx = other.Position.X - x, dz = other.Position.Y - z, reach = other.Radius + radius;
            pairs[found] = (disc, i);
            found += dx * dx + dz * dz < reach * reach ? 1 : 0;
        }
        list.Count = found;
    }

    private sealed class Pairs
    {
        public (int First, int Second)[] Items = new (int, int)[256];
        public int Count;
    }
}
