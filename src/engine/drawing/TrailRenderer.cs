/*
 * Each late frame records the object's position in a short history, newest first, and drops what
 * has grown too old. Drawing turns each pair of neighbouring points into a quad, with width and
 * alpha worked out from a point's age at that moment. Disabling empties the history, so a later
 * start draws no ribbon from the old place.
 */
namespace Quellmarsh.Engine;

/// <summary>A ribbon along the way that its object has just come, narrowing and fading toward its end.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 16;

    // The newest point is first, and always at the object.
    private readonly (Vector3 Position, float Time)[] points = new (Vector3, float)[MostPoints];
    private int count;

    /// <summary>The picture whose middle column is drawn across the ribbon.</summary>
    public Sprite Sprite { get; set; } = null!;

    public float Seconds { get; set; } = 0.25f;
    public float Width { get; set; } = 0.2f;

    public void Clear() => count = 0;

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        // Fourteen gaps behind the second point span all of Seconds: at 0.25, a point is kept
        // about every 0.018 seconds.
        if (count < 2 || Time.Now - points[1].Time > Seconds / (MostPoints - 2))
        {
            count = Math.Min(count + 1, MostPoints);
            Array.Copy(points, 0, points, 1, count - 1);
        }
        // Between insertions the newest entry just follows the object. The loop then spares one
        // point older than Seconds, where the ribbon tapers to nothing.
        points[0] = (Position, Time.Now);
        while (count > 1 && Time.Now - points[count - 2].Time > Seconds) count--;
    }

    internal override bool IsInView(in Frustum view, Vector3 position) =>
        count > 1 && view.Touches(position, Width + Vector3.Distance(position, points[count - 1].Position));

    internal override void Draw(DrawList list, Camera camera)
    {
        var (left, right) = Edge(0);
        for (int i = 1; i < count; i++)
        {
            // Starts on the previous edge, so neighbouring quads meet without a gap.
            var quad = list.AddQuad();
            (quad[0], quad[1]) = (left, right);
            (quad[3], quad[2]) = (left, right) = Edge(i);
        }
    }

    private (Vertex Left, Vertex Right) Edge(int index)
    {
        var (position, time) = points[index];
        float strength = MathF.Max(0, 1 - (Time.Now - time) / Seconds);
        // Takes the direction from both neighbours; at either end the point itself stands in for
        // the missing one.
        var along = points[Math.Max(index - 1, 0)].Position - points[Math.Min(index + 1, count - 1)].Position;
        var across = Vector3.Cross(along, Space.Up).Normalized() * (Width / 2 * strength * Object.LargestScale);
        var paint = new Paint((Color with { A = Color.A * strength }).Pack(Additive), (byte)Sprite.Page);
        var uv = Sprite.Uv;
        return (
            new Vertex(position - across, uv.Center with { Y = uv.Min.Y }, paint),
            new Vertex(position + across, uv.Center with { Y = uv.Max.Y }, paint));
    }
}
