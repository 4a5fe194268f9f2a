namespace Quellmarsh.Bake;

/// <summary>Writes the bake's files so that an interrupted build leaves none half written.</summary>
public static class OutputFile
{
    /// <summary>A file that already holds these bytes keeps its date, so that the build does not copy it again.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var unfinished = path + ".tmp";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
    }

    /// <summary>Where a bake keeps what it needs between builds: beside the output, which is shipped whole.</summary>
    public static string CacheFolder(string outDir, string name) =>
        Path.Combine(Path.TrimEndingDirectorySeparator(Path.GetFullPath(outDir)) + ".cache", name);

    /// <summary>Deletes the files of a folder that match the pattern and are not among the names to keep.</summary>
    public static void RemoveStale(string folder, string pattern, IEnumerable<string> keep)
    {
        var names = keep.ToHashSet();
        foreach (var file in Directory.GetFiles(folder, pattern).Where(file => !names.Contains(Path.GetFileName(file))))
            File.Delete(file);
    }
}
