using System.Text;

namespace Quellmarsh.Bake;

/// <summary>Turns every drawing under <c>art</c> into the atlas, doing again only what a change calls for.</summary>
public static class ArtBake
{
    public static void Run(string contentDir, string outDir)
    {
        var drawings = Drawing.ReadAll(contentDir);
        var cacheDir = OutputFile.CacheFolder(outDir, "art");
        var receipt = Path.Combine(cacheDir, "receipt.txt");
        Directory.CreateDirectory(cacheDir);
        Directory.CreateDirectory(outDir);
        if (File.Exists(receipt) && File.ReadAllText(receipt) == Receipt(drawings, outDir))
            return;

        var cache = new FrameCache(cacheDir);
        var frames = new Frame[drawings.Length][];
        Parallel.For(0, drawings.Length, i =>
        {
            frames[i] = cache.FramesOf(drawings[i]);
            if (frames[i].Max(frame => Math.Max(frame.Width, frame.Height)) is > AtlasPages.LargestFrame and var length)
                throw new BakeException(drawings[i].File, $"{length} pixels do not fit on a page; lower its data-density.");
        });
        cache.KeepOnly(drawings);

        var pages = new AtlasPages(frames.SelectMany(own => own));
        var names = pages.FileNames;
        Parallel.For(0, names.Length, page => OutputFile.Write(Path.Combine(outDir, names[page]), pages.EncodePng(page)));
        OutputFile.Write(Path.Combine(outDir, AtlasIndex.FileName), AtlasIndex.Encode(drawings, frames, pages));
        OutputFile.RemoveStale(outDir, "atlas*", [.. names, AtlasIndex.FileName]);
        OutputFile.Write(receipt, Encoding.UTF8.GetBytes(Receipt(drawings, outDir)));
    }

    /// <summary>What went in and what came out. With the outputs' dates, a lost page or an interrupted bake shows too.</summary>
    private static string Receipt(Drawing[] drawings, string outDir)
    {
        var outputs = new DirectoryInfo(outDir).GetFiles("atlas*").Select(file => $"{file.Name} {file.LastWriteTimeUtc.Ticks}");
        return string.Join('\n', drawings.Select(drawing => drawing.Hash).Concat(outputs.Order()));
    }
}
