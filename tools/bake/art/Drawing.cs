using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quellmarsh.Bake;

/// <summary>An SVG file with the settings on its root and the motions that they name. Points are SVG coordinates.</summary>
internal sealed class Drawing
{
    private Drawing(string file, string address, string artFolder)
    {
        (File, Address) = (file, address);
        var text = System.IO.File.ReadAllText(file);
        try
        {
            Root = XElement.Parse(text, LoadOptions.PreserveWhitespace);
        }
        catch (XmlException fault)
        {
            throw new BakeException(file, fault.Message);
        }

        if (Numbers(Root, "viewBox", 4) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new BakeException(file, "The root needs a viewBox with a width and a height.");
        (Origin, Size) = (new Vector2(x, y), new Vector2(width, height));
        Pivot = PivotOf(Root) ?? Origin + Size / 2;
        Slice = Numbers(Root, "data-slice", 4);
        if (Slice is [var left, var top, var right, var bottom]
            && (Slice.Min() < 0 || left + right > width || top + bottom > height))
            throw new BakeException(file, "The borders of data-slice must fit within the canvas.");

        var density = Numbers(Root, "data-density", 1)?[0] ?? (address.StartsWith("ui/") ? 2 : 1.25f);
        if (density <= 0)
            throw new BakeException(file, "data-density must be above 0.");
        PixelSize = Vector2.Max(Vector2.One, Vector2.Round(Size * density));

        foreach (var clip in Words(Root, "data-clips") ?? [])
        {
            if (clip.Split('=') is not [{ Length: > 0 } state, var motion] || !Clips.TryAdd(state, FindMotion(motion, artFolder)))
                throw new BakeException(file, $"data-clips takes State=motion, each state once, not \"{clip}\".");
        }

        var motions = string.Concat(Clips.Values.Select(motion => motion.Text));
        var inputs = $"{typeof(Drawing).Module.ModuleVersionId} {address} {text} {motions}";
        Hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(inputs)));
    }

    public string File { get; }
    public string Address { get; }
    public XElement Root { get; }
    public Vector2 Origin { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom border of a picture made for stretching.</summary>
    public float[]? Slice { get; }

    /// <summary>The canvas in whole pixels, so that a tile's edge is never half covered.</summary>
    public Vector2 PixelSize { get; }

    public Vector2 PixelsPerUnit => PixelSize / Size;
    public OrderedDictionary<string, Motion> Clips { get; } = [];

    /// <summary>Changes with anything that could change the frames, the bake's own code included.</summary>
    public string Hash { get; }

    /// <summary>Reads, in order of address, the drawings that start with one of the prefixes; all when there is none.</summary>
    public static Drawing[] ReadAll(string contentDir, params string[] prefixes)
    {
        var art = Path.GetFullPath(Path.Combine(contentDir, "art"));
        if (!Directory.Exists(art))
            throw new BakeException(art, "There is no such folder.");
        var sources = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => (File: file, Address: Path.GetRelativePath(art, file)[..^".svg".Length].Replace('\\', '/')))
            .Where(source => prefixes is [] || prefixes.Any(source.Address.StartsWith))
            .OrderBy(source => source.Address, StringComparer.Ordinal);
        return [.. sources.AsParallel().AsOrdered().Select(source => new Drawing(source.File, source.Address, art))];
    }

    public Vector2? PivotOf(XElement element) => Numbers(element, "data-pivot", 2) is [var x, var y] ? new Vector2(x, y) : null;

    private Motion FindMotion(string name, string artFolder)
    {
        string[] folders = [Path.GetDirectoryName(File)!, Path.Combine(artFolder, "motions")];
        return new Motion(folders.Select(folder => Path.Combine(folder, name + ".json")).FirstOrDefault(System.IO.File.Exists)
            ?? throw new BakeException(File, $"There is no motion {name}.json beside this file or in art/motions."));
    }

    private float[]? Numbers(XElement element, string attribute, int count)
    {
        var numbers = Words(element, attribute)?.Select(word => float.TryParse(word, out var n) ? n : float.NaN).ToArray();
        if (numbers != null && (numbers.Length != count || !numbers.All(float.IsFinite)))
            throw new BakeException(File, $"{element.Attribute(attribute)} should be {count} number(s).");
        return numbers;
    }

    private static string[]? Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
}
