using Silk.NET.OpenGL;
using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop;

/// <summary>The window that the game is seen in. It stays hidden until it has a picture.</summary>
public sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    private const float RateOutOfSight = 10;
    private const float UsualRefreshRate = 60;

    // Where the swap waits for the screen, sleeping must not make it miss its turn.
    private const float AheadOfRefresh = 1.01f;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GlWindow native;
    private readonly Logbook log;
    private readonly OffscreenTarget smallerPicture;
    private float refreshRate;
    private bool shown;
    private bool? waitsForRefresh;

    public GameWindow(string title, Logbook log)
    {
        this.log = log;
        native = new GlWindow(title);
        smallerPicture = new OffscreenTarget(Gl);
        string driver = Gl.GetStringS(StringName.Renderer);
        DrawsInSoftware = SoftwareDrivers.Any(driver.Contains);
        log.Info($"Drawing with {driver} on {SDL_GetCurrentVideoDriver()}");
        log.Try(SDL_SetWindowMinimumSize(Window, SmallestWidth, SmallestHeight));
        EnterFullScreen();
        Measure();
    }

    public SDL_Window* Window => native.Handle;
    public GL Gl => native.Gl;
    public bool DrawsInSoftware { get; }
    public int TargetFrameRate { get; set; } = -1;

    public CursorMode Cursor
    {
        get;
        set
        {
            field = value;
            ApplyCursor();
        }
    }

    public bool IsOutOfSight => shown && Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>The most frames a second that are worth making now.</summary>
    public float FrameRate =>
        IsOutOfSight ? RateOutOfSight : TargetFrameRate > 0 ? TargetFrameRate : refreshRate * AheadOfRefresh;

    public void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST)
        {
            // Keys reach only a window that has the focus, so a log of a player whose keys did nothing says whether it had.
            log.Info(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED ? "Focus gained" : "Focus lost");
            ApplyCursor();
        }
        if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED) Measure();
    }

    public void Present(QuadRenderer renderer, DrawList list)
    {
        if (!shown) Show();
        if ((Width, Height) == pixels)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            renderer.Draw(list, Width, Height);
        }
        else
        {
            smallerPicture.Bind(Width, Height);
            renderer.Draw(list, Width, Height);
            smallerPicture.CopyToWindow(pixels.Width, pixels.Height);
        }

        bool wait = TargetFrameRate <= refreshRate * AheadOfRefresh;
        if (waitsForRefresh != wait) log.Try(SDL_GL_SetSwapInterval(wait ? 1 : 0));
        waitsForRefresh = wait;
        Sdl.Check(SDL_GL_SwapWindow(Window));
    }

    public void Dispose() => native.Dispose();

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Window) & anyOf) != 0;

    private void Show()
    {
        Sdl.Check(SDL_ShowWindow(Window));
        shown = true;
        if (fullScreen) EnterFullScreen();
        Measure();
    }

    // A window never traps the pointer: the player must be able to reach its edges and other windows.
    private void ApplyCursor()
    {
        bool focused = Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
        log.Try(SDL_SetWindowMouseGrab(Window, focused && fullScreen && Cursor != CursorMode.Free));
        if (focused && Cursor == CursorMode.Locked) log.Try(SDL_HideCursor());
        else log.Try(SDL_ShowCursor());
    }
}
