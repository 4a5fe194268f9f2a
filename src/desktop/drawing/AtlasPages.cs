using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>
/// Decodes the atlas's pages on workers, a few ahead of the one being taken. A decoded page is a third larger than its share of
/// the texture, so holding all of them at once would more than double the memory that the pictures need.
/// </summary>
public sealed class AtlasPages
{
    private const int Ahead = 2;

    private readonly Atlas atlas;
    private readonly Task<MipChain>?[] pages;

    /// <summary>Starts on the first pages at once, so that they decode while the window opens.</summary>
    public AtlasPages(Atlas atlas)
    {
        this.atlas = atlas;
        pages = new Task<MipChain>?[atlas.PageFiles.Count];
        for (int page = 0; page < Math.Min(Ahead, Count); page++) Decoding(page);
    }

    public int Count => pages.Length;

    /// <summary>Waits for a page, which stays here until it is taken.</summary>
    public MipChain Peek(int page) => Decoding(page).GetAwaiter().GetResult();

    /// <summary>Waits for a page and hands it over to the caller, and sets the next ones decoding.</summary>
    public MipChain Take(int page)
    {
        var picture = Peek(page);
        pages[page] = null;
        for (int next = page + 1; next <= page + Ahead && next < Count; next++) Decoding(next);
        return picture;
    }

    private Task<MipChain> Decoding(int page) => pages[page] ??= Task.Run(() =>
    {
        string file = atlas.PageFiles[page];
        return new MipChain(SKBitmap.Decode(file, MipChain.Format(atlas.PageSize, atlas.PageSize))
            ?? throw new CannotRunException($"The game's file {file} is missing or damaged."));
    });
}
