/*
 * Owns the hidden window, the renderer and the offscreen target that pictures are drawn with. The
 * constructor builds them in order of dependence, Draw fills the target, and Render also reads it
 * back as a bitmap. Dispose takes down the window and then the display that it may stand on.
 */
using SkiaSharp;

namespace Quellmarsh.Lab;

/// <summary>The real renderer and the real glyphs, drawing off screen.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so DISPLAY is set by the time the
    /// window opens.
    /// </summary>
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly GlWindow window;
    private readonly QuadRenderer renderer;
    private readonly OffscreenTarget target;

    public Studio(Atlas atlas)
    {
        try
        {
            var glyphPages = new GlyphPages(atlas);
            Glyphs = new SkiaGlyphs(glyphPages);
            Pictures = new SkiaPictures(atlas);
            window = new GlWindow(App.Name);
            renderer = new QuadRenderer(window.Gl, atlas, glyphPages, Pictures);
            target = new OffscreenTarget(window.Gl);
        }
        catch
        {
            // A caller never receives a half-built studio and so cannot dispose it. The window may
            // still be null here, hence the null checks in Dispose.
            Dispose();
            throw;
        }
    }

    public IGlyphs Glyphs { get; }
    public SkiaPictures Pictures { get; }

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        target.Bind(width, height);
        renderer.Draw(list, width, height);
        window.Gl.Finish();
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public SKBitmap Render(DrawList list, int width, int height)
    {
        Draw(list, width, height);
        return target.Read();
    }

    public void Dispose()
    {
        // The window goes first, while the X server that it is connected to still runs.
        window?.Dispose();
        display?.Dispose();
    }
}
