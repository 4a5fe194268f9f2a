using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>A picture of any size to draw into, and then to scale onto the window or to read back.</summary>
public sealed class OffscreenTarget(GL gl)
{
    private readonly uint framebuffer = gl.GenFramebuffer(), storage = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    /// <summary>Sends drawing here.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size == (width, height)) return;
        size = (width, height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.Check("glRenderbufferStorage");
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, storage);
    }

    /// <summary>Stretches the picture over a window of this size, and sends drawing to the window again.</summary>
    public void CopyToWindow(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public SKBitmap Read()
    {
        var (width, height) = size;
        var rowsUpward = new byte[width * height * 4];
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rowsUpward);
        gl.Check("glReadPixels");

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        int row = picture.RowBytes;
        for (int y = 0; y < height; y++)
            rowsUpward.AsSpan((height - 1 - y) * row, row).CopyTo(picture.GetPixelSpan()[(y * row)..]);
        return picture;
    }
}
