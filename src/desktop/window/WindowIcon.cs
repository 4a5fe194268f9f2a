/*
 * Reads only the rows of the atlas page that hold the icon, crops the icon from that band, and
 * hands it to SDL as a surface. The icon is taken to be square, its side coming from the sprite's
 * width.
 */
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>Cuts the window's icon out of the atlas.</summary>
internal static unsafe class WindowIcon
{
    public static void Set(GameWindow window, Atlas atlas, Logbook log)
    {
        var sprite = atlas.Sprites["ui/window-icon"];
        Vector2 corner = new Vector2(sprite.Uv.Min.X, sprite.Uv.Max.Y) * atlas.PageSize;
        int side = (int)(sprite.Uv.Width * atlas.PageSize);

        using var rows = new PageRows(atlas.PageFiles[sprite.Page], atlas.PageSize, SKAlphaType.Unpremul);
        rows.Skip((int)corner.Y);
        using var band = new SKBitmap(atlas.PageSize, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        rows.Read(band);
        using var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var pixels = band.PeekPixels()) pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, (int)corner.X, 0);

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var surface = Sdl.Check(SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes));
        log.Try(SDL_SetWindowIcon(window.Window, surface));
        SDL_DestroySurface(surface);
    }
}
