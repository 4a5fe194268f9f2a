using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>
/// The colliders of one layer, filed by the cell that their centre is in. The grid wraps around, so it covers an endless world;
/// what shares a cell from afar fails the exact test.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 128;
    private const float LargestFiledRadius = 0.6f;

    // Larger colliders would reach beyond the cells that a query looks at. They share one list, which every query walks.
    private const int Oversized = Side * Side;

    private readonly int[] heads = [.. Enumerable.Repeat(-1, Oversized + 1)];
    private readonly Stack<int> freeSlots = [];
    private readonly List<SphereCollider> moved = [];
    private Entry[] entries = new Entry[256];
    private int used;

    public void Add(SphereCollider collider)
    {
        if (!freeSlots.TryPop(out int slot))
        {
            slot = used++;

            // A magnet frees thousands of slots in one frame; the room to note them is made as they are taken.
            freeSlots.EnsureCapacity(used);
        }
        if (slot == entries.Length) Array.Resize(ref entries, slot * 2);
        entries[slot] = new Entry { Collider = collider, Cell = -1 };
        collider.Slot = slot;
        collider.Moved();
    }

    public void Remove(SphereCollider collider)
    {
        Unlink(collider.Slot);
        entries[collider.Slot] = default;
        freeSlots.Push(collider.Slot);
        collider.Slot = -1;
    }

    public void NoteMove(SphereCollider collider)
    {
        collider.HasMoved = true;
        moved.Add(collider);
    }

    /// <summary>Files what has moved under its new cell.</summary>
    public void CatchUp()
    {
        var all = CollectionsMarshal.AsSpan(moved);
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.After(all, i);
            // Its entry lies where its slot puts it, far from the last one's.
            var soon = Prefetch.Halfway(all, i);
            Prefetch.Object(soon?.Object);
            if (soon is { Slot: >= 0 and var slot }) Prefetch.Value(ref entries[slot]);
            var collider = all[i];
            collider.HasMoved = false;
            if (collider.Slot >= 0) File(collider);
        }
        moved.Clear();
    }

    /// <summary>Searches ring by ring from the middle, so a buffer that is too small gets what is near.</summary>
    public int Find(in Footprint area, Span<Collider> results)
    {
        CatchUp();
        var reach = Vector2.Min(area.Reach + new Vector2(LargestFiledRadius), new Vector2(Side / 2 - 1));
        var (x, z) = Coordinates(area.Center);
        var (left, bottom) = Coordinates(area.Center - reach);
        var (right, top) = Coordinates(area.Center + reach);
        int rings = Math.Max(Math.Max(x - left, right - x), Math.Max(z - bottom, top - z));

        int count = Collect(Oversized, area, results, 0);
        for (int ring = 0; ring <= rings && count < results.Length; ring++)
            for (int row = Math.Max(z - ring, bottom); row <= Math.Min(z + ring, top); row++)
            {
                int stride = Math.Abs(row - z) == ring ? 1 : 2 * ring;
                for (int column = x - ring; column <= x + ring; column += stride)
                    if (column >= left && column <= right) count = Collect(CellAt(column, row), area, results, count);
            }
        return count;
    }

    private static (int X, int Z) Coordinates(Vector2 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    private static int CellAt(int x, int z) => (x & (Side - 1)) + Side * (z & (Side - 1));

    private int Collect(int cell, in Footprint area, Span<Collider> results, int count)
    {
        for (int slot = heads[cell]; slot >= 0 && count < results.Length; slot = entries[slot].Next)
        {
            ref var entry = ref entries[slot];
            if (area.Touches(entry.Center, entry.Radius)) results[count++] = entry.Collider;
        }
        return count;
    }

    private void File(SphereCollider collider)
    {
        int slot = collider.Slot;
        ref var entry = ref entries[slot];
        (entry.Center, entry.Radius) = (Footprint.OnGround(collider.WorldCenter), collider.WorldRadius);
        var (x, z) = Coordinates(entry.Center);
        int cell = entry.Radius > LargestFiledRadius ? Oversized : CellAt(x, z);
        if (cell == entry.Cell) return;

        Unlink(slot);
        (entry.Cell, entry.Previous, entry.Next) = (cell, -1, heads[cell]);
        if (entry.Next >= 0) entries[entry.Next].Previous = slot;
        heads[cell] = slot;
    }

    private void Unlink(int slot)
    {
        ref var entry = ref entries[slot];
        if (entry.Cell < 0) return;
        if (entry.Previous < 0) heads[entry.Cell] = entry.Next;
        else entries[entry.Previous].Next = entry.Next;
        if (entry.Next >= 0) entries[entry.Next].Previous = entry.Previous;
    }

    private struct Entry
    {
        public SphereCollider Collider;
        public Vector2 Center;
        public float Radius;
        public int Cell, Previous, Next;
    }
}
