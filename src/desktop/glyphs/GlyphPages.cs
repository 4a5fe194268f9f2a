namespace Quellmarsh.Desktop;

/// <summary>
/// The pages for glyphs, which follow those of the atlas. They are filled in turn, so that starting over leaves alone the
/// glyphs that the frame in hand has already used.
/// </summary>
public sealed class GlyphPages(Atlas atlas)
{
    public const int Count = 2;

    private readonly List<(int Page, int X, int Y, MipChain Picture)> waiting = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int turn;

    public int PageSize => atlas.PageSize;
    internal int Page => atlas.PageFiles.Count + turn;

    /// <summary>Takes the picture over and returns its upper left pixel, or null when the page has no room for it.</summary>
    internal Vector2? Add(MipChain picture)
    {
        var (width, height) = (picture.Levels[0].Width, picture.Levels[0].Height);
        int index = shelves.FindIndex(s => s.Height >= height && s.Height <= height * 5 / 4 && s.Used + width <= PageSize);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > PageSize) return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        waiting.Add((Page, shelf.Used, shelf.Top, picture));
        return new Vector2(shelf.Used, shelf.Top);
    }

    internal void StartOver()
    {
        turn = (turn + 1) % Count;
        shelves.Clear();
    }

    internal void UploadTo(PageTexture texture)
    {
        foreach (var (page, x, y, picture) in waiting)
        {
            texture.Write(page, x, y, picture);
            picture.Dispose();
        }
        waiting.Clear();
    }
}
