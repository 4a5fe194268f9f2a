using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>
/// Sends the atlas's pages to the texture a band of rows at a time. A whole page, decoded with its smaller levels, would be a third
/// larger than its share of the texture, and the memory that held it would not all go back to the system.
/// </summary>
internal static class AtlasPages
{
    private const int BandRows = 128;
    private const int Readers = 3;
    private const int BandsAhead = 2 * Readers;

    /// <summary>Workers read pages into a few bands that go round, and this thread, which owns the texture, writes them.</summary>
    public static void Upload(Atlas atlas, PageTexture texture)
    {
        if (atlas.PageSize % BandRows != 0)
            throw new CannotRunException($"The atlas's pages are {atlas.PageSize} pixels high, not a multiple of {BandRows}.");
        using var empty = new BlockingCollection<MipChain>();
        using var full = new BlockingCollection<(int Page, int Top, MipChain Band)>();
        for (int i = 0; i < BandsAhead; i++) empty.Add(new MipChain(new SKBitmap(MipChain.Format(atlas.PageSize, BandRows))));

        var reading = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, atlas.PageFiles.Count, new ParallelOptions { MaxDegreeOfParallelism = Readers }, page =>
                {
                    using var rows = new PageRows(atlas.PageFiles[page], atlas.PageSize, SKAlphaType.Premul);
                    for (int top = 0; top < atlas.PageSize; top += BandRows)
                    {
                        var band = empty.Take();
                        rows.Read(band.Levels[0]);
                        band.Shrink();
                        full.Add((page, top, band));
                    }
                });
            }
            finally
            {
                full.CompleteAdding();
            }
        });
        foreach (var (page, top, band) in full.GetConsumingEnumerable())
        {
            texture.Write(page, 0, top, band);
            empty.Add(band);
        }
        try
        {
            reading.GetAwaiter().GetResult();
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.Flatten().InnerExceptions[0]);
        }
        finally
        {
            foreach (var band in empty) band.Dispose();
        }
    }
}
