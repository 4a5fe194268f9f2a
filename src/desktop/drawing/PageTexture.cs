/*
 * Allocates one array texture with a layer for each page and the levels of a MipChain, and copies
 * pictures into it. The constructor leaves the texture bound and its contents unset; Write relies
 * on that binding and fills one region of one layer at all levels.
 */
using Silk.NET.OpenGL;

namespace Quellmarsh.Desktop;

/// <summary>Every page of pictures and glyphs as the layers of one texture, which stays bound.</summary>
internal sealed unsafe class PageTexture
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    // Leans toward the larger level: outlines stay crisp, and still do not shimmer.
    private const float LevelBias = -0.6f;

    private readonly GL gl;

    public PageTexture(GL gl, int pageSize, int pages)
    {
        this.gl = gl;
        gl.BindTexture(Target, gl.GenTexture());
        // Without this limit OpenGL would expect levels down to a single pixel, and the texture
        // would be incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, MipChain.LevelCount - 1);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, LevelBias);
        for (int level = 0; level < MipChain.LevelCount; level++)
        {
            uint size = (uint)pageSize >> level;
            gl.TexImage3D(Target, level, InternalFormat.Rgba8, size, size, (uint)pages, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        gl.Check("glTexImage3D");
    }

    /// <summary>
    /// The place must be a multiple of MipChain.Block, so that the shifts are exact: a y of 128
    /// becomes 64 and 32, but 6 would become 3 and 1.
    /// </summary>
    public void Write(int page, int x, int y, MipChain picture)
    {
        for (int level = 0; level < MipChain.LevelCount; level++)
        {
            var bitmap = picture.Levels[level];
            gl.TexSubImage3D(Target, level, x >> level, y >> level, page, (uint)bitmap.Width, (uint)bitmap.Height, 1,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        }
    }
}
