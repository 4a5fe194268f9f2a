/*
 * Owns the shader, the page texture and the buffers, and turns a draw list into indexed draw
 * calls. The constructor binds the vertex array, both buffers and the texture, and they must stay
 * bound, as Draw relies on them. Draw uploads glyphs and pictures first, so that the batches
 * sample current pages.
 */
using Silk.NET.OpenGL;

namespace Quellmarsh.Desktop;

/// <summary>Draws a draw list with one call for each batch. It is the only user of its context, so state is set once.</summary>
public sealed unsafe class QuadRenderer
{
    private const int IndicesOfQuad = 6;

    private readonly GL gl;
    private readonly GlyphPages glyphs;
    private readonly SkiaPictures pictures;
    private readonly QuadShader shader;
    private readonly PageTexture texture;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int indexedQuads;

    public QuadRenderer(GL gl, Atlas atlas, GlyphPages glyphs, SkiaPictures pictures)
    {
        (this.gl, this.glyphs, this.pictures) = (gl, glyphs, pictures);
        shader = new QuadShader(gl);
        gl.Enable(EnableCap.Blend);
        // The blend for premultiplied colours, the form in which the atlas is uploaded: the source
        // is added without being multiplied by alpha again.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Bound before the rest, because it records the index buffer and the attributes.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // These offsets must match the layout of Vertex. The normalized bytes reach the shader as
        // 0 to 1, the last four as 0 to 255.
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20, normalized: true);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        gl.Check("glVertexAttribPointer");

        // Layers count from zero, so a pictures.Page of 9 needs at least 10 of them.
        texture = new PageTexture(gl, atlas.PageSize, Math.Max(atlas.PageFiles.Count + GlyphPages.Count, pictures.Page + 1));
        AtlasPages.Upload(atlas, texture);
        gl.Check("glTexSubImage3D");
    }

    /// <summary>Draws into the bound framebuffer, which has this size.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        glyphs.UploadTo(texture);
        pictures.UploadTo(texture);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        IndexAtLeast(list.Vertices.Length / 4);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        for (int i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            shader.Prepare(batch, width, height);
            // The last argument is an offset in bytes into the index buffer: a batch from quad 10
            // starts at 10 * 6 * 4 = 240.
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesOfQuad), DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * IndicesOfQuad * sizeof(uint)));
        }
    }

    private void Attribute(uint location, int count, VertexAttribPointerType type, int offset, bool normalized = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= indexedQuads) return;
        // Doubling keeps a slowly growing list from rebuilding the buffer in each frame: 20000
        // quads make room for 40000.
        indexedQuads = Math.Max(quads * 2, 16384);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[indexedQuads * IndicesOfQuad];
        // Two triangles share each quad's four vertices; quad 1 gets 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / IndicesOfQuad * 4 + corners[i % IndicesOfQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
