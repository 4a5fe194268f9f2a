using System.Text.Json;

namespace Quellmarsh.Engine;

/// <summary>Every baked picture by address, and the square pages that hold their pixels.</summary>
public sealed class Atlas
{
    private Atlas(string folder, JsonElement index)
    {
        PageSize = index.GetProperty("pageSize").GetInt32();
        SpareTop = index.GetProperty("spareTop").GetInt32();
        PageFiles = [.. index.GetProperty("pages").EnumerateArray().Select(page => Path.Combine(folder, page.GetString()!))];
        Sprites = index.GetProperty("sprites").EnumerateArray().Select(ReadSprite).ToDictionary(sprite => sprite.Name);
    }

    public int PageSize { get; }

    /// <summary>The first row of the last page below all its pictures and their padding. From here down the page is empty.</summary>
    public int SpareTop { get; }

    /// <summary>The full paths of the pages, in order: PNG with straight alpha, whose top row is at v = 0.</summary>
    public IReadOnlyList<string> PageFiles { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    /// <summary>Reads the index that the bake left in a folder. The pages are left to whoever draws.</summary>
    public static Atlas Load(string folder)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "atlas.json")));
        return new Atlas(Path.GetFullPath(folder), index.RootElement);
    }

    private Sprite ReadSprite(JsonElement json)
    {
        var name = json.GetProperty("name").GetString()!;
        var size = ReadVector(json.GetProperty("size"));
        var pivot = ReadVector(json.GetProperty("pivot"));
        var borders = json.GetProperty("slice");
        var slice = new Vector4(ReadVector(borders), borders[2].GetSingle(), borders[3].GetSingle());

        // The rest pose comes first, then the frames of each clip in turn.
        var frames = json.GetProperty("frames").EnumerateArray();
        var flipbooks = new Dictionary<string, Flipbook>();
        var rest = NextFrame();
        foreach (var clip in json.GetProperty("clips").EnumerateArray())
        {
            var sprites = new Sprite[clip.GetProperty("frames").GetInt32()];
            for (var i = 0; i < sprites.Length; i++)
                sprites[i] = NextFrame();
            flipbooks[clip.GetProperty("name").GetString()!] =
                new Flipbook(sprites, clip.GetProperty("seconds").GetSingle(), clip.GetProperty("loops").GetBoolean());
        }
        return rest;

        Sprite NextFrame()
        {
            frames.MoveNext();
            var numbers = frames.Current;
            var (corner, extent) = (ReadVector(numbers, 1) / PageSize, ReadVector(numbers, 3) / PageSize);
            var box = ReadVector(numbers, 5);
            return new Sprite
            {
                Name = name,
                Page = numbers[0].GetInt32(),
                Uv = new Rect(corner.X, corner.Y + extent.Y, extent.X, -extent.Y),
                Box = new Rect(box, box + ReadVector(numbers, 7)),
                Size = size,
                Pivot = pivot,
                Slice = slice,
                Flipbooks = flipbooks,
            };
        }
    }

    private static Vector2 ReadVector(JsonElement list, int at = 0) => new(list[at].GetSingle(), list[at + 1].GetSingle());
}
