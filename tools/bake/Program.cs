using Quellmarsh.Bake;

try
{
    switch (args)
    {
        case ["--sheet", var png, var content, .. var rest]:
            ContactSheet.Write(png, content, [.. rest.Where(word => word != "--rest")], restOnly: rest.Contains("--rest"));
            return 0;
        case [var content, var output] when !content.StartsWith("--"):
            Parallel.Invoke(() => ArtBake.Run(content, output), () => SoundBake.Run(content, output));
            return 0;
        default:
            Console.Error.WriteLine("Usage: Quellmarsh.Bake CONTENT_DIR OUT_DIR");
            Console.Error.WriteLine("       Quellmarsh.Bake --sheet OUT.png CONTENT_DIR [--rest] [ADDRESS_PREFIX...]");
            return 2;
    }
}
catch (Exception thrown) when (BakeException.Within(thrown) is [_, ..] faults)
{
    // MSBuild shows lines of this form as errors of the named file.
    foreach (var line in faults.Select(fault => $"{fault.File} : error BAKE: {fault.Message}").Distinct().Order())
        Console.Error.WriteLine(line);
    return 1;
}
