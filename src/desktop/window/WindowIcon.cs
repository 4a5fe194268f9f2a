using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>Cuts the window's icon out of the atlas.</summary>
internal static unsafe class WindowIcon
{
    public static void Set(GameWindow window, Atlas atlas, AtlasPages pages, Logbook log)
    {
        var sprite = atlas.Sprites["ui/window-icon"];
        Vector2 corner = new Vector2(sprite.Uv.Min.X, sprite.Uv.Max.Y) * atlas.PageSize;
        int side = (int)(sprite.Uv.Width * atlas.PageSize);

        using var page = pages.Peek(sprite.Page).Levels[0].PeekPixels();
        using var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        page.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, (int)corner.X, (int)corner.Y);

        var surface = Sdl.Check(SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes));
        log.Try(SDL_SetWindowIcon(window.Window, surface));
        SDL_DestroySurface(surface);
    }
}
