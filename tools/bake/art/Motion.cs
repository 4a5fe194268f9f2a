using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>A keyframed movement of named groups, which any picture may use.</summary>
internal sealed class Motion
{
    public const string WholePicture = "all";

    private readonly Dictionary<string, Track> tracks = [];

    /// <summary>The canvas height that the distances are written for. Without one they are plain art units.</summary>
    private readonly float? height;

    public Motion(string file)
    {
        Text = File.ReadAllText(file);
        try
        {
            using var json = JsonDocument.Parse(Text);
            foreach (var field in json.RootElement.EnumerateObject())
            {
                switch (field.Name)
                {
                    case "seconds": Seconds = field.Value.GetSingle(); break;
                    case "loop": Loops = field.Value.GetBoolean(); break;
                    case "frames": FrameCount = field.Value.GetInt32(); break;
                    case "height": height = field.Value.GetSingle(); break;
                    case "tracks": tracks = field.Value.EnumerateObject().ToDictionary(t => t.Name, t => new Track(t)); break;
                    default: throw new FormatException($"Unknown field \"{field.Name}\".");
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new BakeException(file, fault.Message);
        }
        if (Seconds <= 0 || FrameCount <= 0 || height <= 0)
            throw new BakeException(file, "\"seconds\", \"frames\" and any \"height\" must be above 0.");
    }

    public string Text { get; }
    public float Seconds { get; }
    public bool Loops { get; }
    public int FrameCount { get; }

    /// <summary>The poses of a frame by group. A loop leaves out its end, which is its start again.</summary>
    public Dictionary<string, Pose> Poses(int frame, float canvasHeight)
    {
        var time = frame / Math.Max(1f, Loops ? FrameCount : FrameCount - 1);
        return tracks.ToDictionary(track => track.Key, track => track.Value.At(time, Loops, canvasHeight / height ?? 1));
    }
}
