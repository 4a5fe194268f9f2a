using System.Runtime.CompilerServices;

namespace Quellmarsh.Engine;

/// <summary>A finished picture: quads in painting order, in a few batches that are one draw call each.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private Vertex[] vertices = new Vertex[4 * 4096];
    private int count;
    private int batchStart;

    public Color Background { get; set; } = Color.Black;
    public IReadOnlyList<DrawBatch> Batches => batches;

    /// <summary>Four a quad: lower left, lower right, upper right, upper left. Both sides are drawn.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, count);

    public void Clear()
    {
        batches.Clear();
        count = batchStart = 0;
    }

    /// <summary>Makes one batch of the quads added since the last.</summary>
    public void EndBatch(in Matrix4x4 toClipSpace, float vignette = 0)
    {
        if (count > batchStart) batches.Add(new DrawBatch(batchStart / 4, (count - batchStart) / 4, toClipSpace, vignette));
        batchStart = count;
    }

    /// <summary>Room for the four corners of one more quad.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<Vertex> AddQuad()
    {
        if (count == vertices.Length) Array.Resize(ref vertices, count * 2);
        count += 4;
        return vertices.AsSpan(count - 4, 4);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void AddQuad(in Quad quad) => AddQuad(quad.Origin, quad.Right, quad.Up, quad.Box, quad.Uv, quad.Paint);

    /// <summary>Adds the <paramref name="box"/> of the plane that has this origin and these axes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddQuad(Vector3 origin, Vector3 right, Vector3 up, in Rect box, in Rect uv, Paint paint)
    {
        Vector3 low = origin + up * box.Min.Y, high = origin + up * box.Max.Y;
        Vector3 start = right * box.Min.X, end = right * box.Max.X;
        var quad = AddQuad();
        quad[0] = new Vertex(low + start, uv.Min, paint);
        quad[1] = new Vertex(low + end, new Vector2(uv.Max.X, uv.Min.Y), paint);
        quad[2] = new Vertex(high + end, uv.Max, paint);
        quad[3] = new Vertex(high + start, new Vector2(uv.Min.X, uv.Max.Y), paint);
    }
}

/// <summary>A quad as a draw list takes it: the <paramref name="Box"/> of the plane with this origin and these axes.</summary>
internal readonly record struct Quad(Vector3 Origin, Vector3 Right, Vector3 Up, Rect Box, Rect Uv, Paint Paint);

/// <param name="ToClipSpace">For row vectors, as <see cref="Vector4.Transform(Vector3, Matrix4x4)"/> applies it.</param>
/// <param name="Vignette">How strongly the screen effect shades the picture toward its corners, from 0 to 1.</param>
public readonly record struct DrawBatch(int FirstQuad, int QuadCount, Matrix4x4 ToClipSpace, float Vignette);
