using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static Quellmarsh.Engine.SoundFormat;

namespace Quellmarsh.Bake;

/// <summary>Renders every recipe and score under <c>sound</c> into a wave file, doing again only what has changed.</summary>
public static class SoundBake
{
    public static void Run(string contentDir, string outDir)
    {
        var sources = new SoundSources(Path.GetFullPath(Path.Combine(contentDir, "sound")));
        var receipts = Directory.CreateDirectory(OutputFile.CacheFolder(outDir, "sound")).FullName;
        var clips = Directory.CreateDirectory(Path.Combine(outDir, ClipFolder)).FullName;
        var frames = new ConcurrentDictionary<string, long>();

        // Handed out one by one: the scores are neighbours in the list, and each takes as long as all the effects.
        Parallel.ForEach(Partitioner.Create(sources.Files, EnumerablePartitionerOptions.NoBuffering), source =>
        {
            var (address, file) = source;
            var wave = new FileInfo(FileOf(outDir, address));
            var receipt = Path.Combine(receipts, ReceiptName(address));
            var inputs = $"{typeof(SoundBake).Module.ModuleVersionId} {sources.InstrumentsText} {File.ReadAllText(file)}";
            if (!File.Exists(receipt) || File.ReadAllText(receipt) != Receipt(inputs, wave))
            {
                OutputFile.Write(wave.FullName, Pcm.ToWave(sources.Render(file)));
                wave.Refresh();
                OutputFile.Write(receipt, Encoding.UTF8.GetBytes(Receipt(inputs, wave)));
            }
            frames[address] = (wave.Length - HeaderBytes) / FrameBytes;
        });

        var index = new SortedDictionary<string, long>(frames, StringComparer.Ordinal);
        OutputFile.Write(Path.Combine(outDir, IndexFile), JsonSerializer.SerializeToUtf8Bytes(index));
        OutputFile.RemoveStale(clips, "*", index.Keys.Select(address => Path.GetFileName(FileOf(outDir, address))));
        OutputFile.RemoveStale(receipts, "*", index.Keys.Select(ReceiptName));
    }

    private static string ReceiptName(string address) => Uri.EscapeDataString(address);

    /// <summary>What went in, and the date of what came out, so that a lost file or an interrupted bake shows too.</summary>
    private static string Receipt(string inputs, FileInfo wave) =>
        $"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(inputs)))} {wave.LastWriteTimeUtc.Ticks}";
}
