using SkiaSharp;

namespace Quellmarsh.Bake.Tests;

/// <summary>A temporary content folder to draw in, and the pixels that its last bake gave.</summary>
internal sealed class ArtFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quellmarsh-art-").FullName;
    private SKColor[][] pages = [];
    private int pageSize;

    public string Content => Path.Combine(root, "content");
    public string Output => Path.Combine(root, "baked");

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(Content, "art", name));

    public void Write(string name, string text) => OutputFile.Write(PathOf(name), System.Text.Encoding.UTF8.GetBytes(text));

    public void Draw(string address, string attributes, string shapes = "") =>
        Write(address + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{shapes}</svg>");

    public Atlas Bake()
    {
        ArtBake.Run(Content, Output);
        var atlas = Atlas.Load(Output);
        pageSize = atlas.PageSize;
        pages = [.. atlas.PageFiles.Select(file =>
        {
            using var page = SKBitmap.Decode(file);
            return page.Pixels;
        })];
        return atlas;
    }

    /// <summary>The colour that a renderer would sample at a point of the canvas, y upward.</summary>
    public SKColor ColorAt(Sprite sprite, float x, float y)
    {
        var pixel = (sprite.Uv.Min + (new Vector2(x, y) - sprite.Box.Min) / sprite.Box.Size * sprite.Uv.Size) * pageSize;
        return pages[sprite.Page][(int)pixel.Y * pageSize + (int)pixel.X];
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
