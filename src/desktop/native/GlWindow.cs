using Silk.NET.OpenGL;
using static SDL.SDL_GLAttr;

namespace Quellmarsh.Desktop;

/// <summary>A window, hidden at first, with a current OpenGL 3.3 context. What is made in the context ends with it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <exception cref="CannotRunException"/>
    public GlWindow(string title)
    {
        // Read when the video starts: the game shows what an input method is composing itself.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // SDL would otherwise settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotRunException($"{title} needs a display, and none could be opened.");
        try
        {
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3));
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3));
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE));
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG));
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0));
            Sdl.Check(SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0));
            Handle = Sdl.Check(SDL_CreateWindow(title, 1280, 720, Flags));
            context = Sdl.Check(SDL_GL_CreateContext(Handle));
        }
        catch (NativeCallException exception)
        {
            throw new CannotRunException($"{title} needs OpenGL 3.3, which this display's driver does not offer.", exception);
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
