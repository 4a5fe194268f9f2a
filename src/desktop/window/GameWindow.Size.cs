/*
 * Sizes and places the window, and works out how large a picture to draw in it. A change of
 * resolution enters or leaves full screen and then measures again, because the system may grant
 * another size than was asked. Measure sets the sizes and refresh rate that Present and FrameRate
 * use.
 */
namespace Quellmarsh.Desktop;

public sealed unsafe partial class GameWindow
{
    private const int SmallestWidth = 480, SmallestHeight = 270;

    // Leaves room for the frame and the title bar.
    private const float LargestShareOfDesktop = 0.92f;

    private bool fullScreen = true;
    /// <summary>
    /// Null until SetResolution is first called; until then the picture takes the window's full
    /// height.
    /// </summary>
    private int? askedHeight;
    private (int Width, int Height) pixels;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The size in the system's own units, which on a dense screen are larger than pixels.</summary>
    public Vector2 Points { get; private set; }

    private SDL_DisplayID Screen => SDL_GetDisplayForWindow(Window) is not 0 and var screen ? screen : SDL_GetPrimaryDisplay();

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // Every change of any setting asks again, which must not undo the player's own resizing.
        if (askedHeight == height && this.fullScreen == fullScreen) return;
        bool wasFullScreen = this.fullScreen;
        (askedHeight, this.fullScreen) = (height, fullScreen);

        // In full screen the width goes unused, since Measure derives it from the window's shape.
        if (!fullScreen) BecomeWindow(new Vector2(width, height));
        else if (!wasFullScreen) EnterFullScreen();
        Measure();
        ApplyCursor();
        log.Info($"Picture {Width}x{Height}, {(fullScreen ? "full screen" : "windowed")}");
    }

    private void EnterFullScreen()
    {
        SDL_Rect screen;
        Sdl.Check(SDL_GetDisplayBounds(Screen, &screen));
        // A hidden window is only laid over the display here; Show calls again once it is visible.
        // The same placing serves when SDL refuses full screen or the wait times out.
        if (shown && log.Try(SDL_SetWindowFullscreen(Window, true)) && SDL_SyncWindow(Window)) return;
        Place(screen);
    }

    private void BecomeWindow(Vector2 askedPixels)
    {
        log.Try(SDL_SetWindowFullscreen(Window, false));
        SDL_SyncWindow(Window);
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) && log.Try(SDL_RestoreWindow(Window))) SDL_SyncWindow(Window);

        SDL_Rect desktop;
        Sdl.Check(SDL_GetDisplayUsableBounds(Screen, &desktop));
        // Turns pixels into the window's units: with 1080 units over 2160 pixels, 1920x1080
        // becomes 960x540.
        var size = Vector2.Max(askedPixels * Points.Y / pixels.Height, Vector2.One);
        var room = new Vector2(desktop.w, desktop.h) * LargestShareOfDesktop / size;
        // Shrinks both sides alike and never enlarges: 1920x1080 units on a usable 1920x1040 scale
        // by about 0.886, to 1700x956.
        size *= MathF.Min(1, MathF.Min(room.X, room.Y));
        int width = Math.Max((int)size.X, SmallestWidth), height = Math.Max((int)size.Y, SmallestHeight);
        int left = desktop.x + (desktop.w - width) / 2, top = desktop.y + (desktop.h - height) / 2;
        Place(new SDL_Rect { x = left, y = top, w = width, h = height });
    }

    // Some systems place windows themselves, and a wait that times out leaves the size to a later event.
    private void Place(SDL_Rect area)
    {
        log.Try(SDL_SetWindowSize(Window, area.w, area.h));
        log.Try(SDL_SetWindowPosition(Window, area.x, area.y));
        SDL_SyncWindow(Window);
    }

    private void Measure()
    {
        int width, height;
        Sdl.Check(SDL_GetWindowSize(Window, &width, &height));
        Points = Vector2.Max(new Vector2(width, height), Vector2.One);
        Sdl.Check(SDL_GetWindowSizeInPixels(Window, &width, &height));
        pixels = (Math.Max(width, 1), Math.Max(height, 1));

        // The window's own height is the last limit, even below SmallestHeight. Asking for 720 in
        // a 2560x1440 full screen gives a 1280x720 picture, which Present enlarges.
        Height = fullScreen ? Math.Min(Math.Max(askedHeight ?? pixels.Height, SmallestHeight), pixels.Height) : pixels.Height;
        Width = Math.Max(pixels.Width * Height / pixels.Height, 1);

        var mode = SDL_GetCurrentDisplayMode(Screen);
        refreshRate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }
}
