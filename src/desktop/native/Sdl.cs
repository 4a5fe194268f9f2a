using System.Runtime.CompilerServices;

namespace Quellmarsh.Desktop;

/// <summary>Checks the results of SDL's calls, and says which one failed.</summary>
public static unsafe class Sdl
{
    public static void Check(SDLBool succeeded, [CallerArgumentExpression(nameof(succeeded))] string call = "")
    {
        if (!succeeded) throw new NativeCallException(call, SDL_GetError());
    }

    public static T* Check<T>(T* result, [CallerArgumentExpression(nameof(result))] string call = "") where T : unmanaged =>
        result != null ? result : throw new NativeCallException(call, SDL_GetError());

    /// <summary>For a request that a system may refuse, and that the game can do without.</summary>
    public static bool Try(this Logbook log, SDLBool succeeded, [CallerArgumentExpression(nameof(succeeded))] string call = "")
    {
        if (!succeeded) log.Info(NativeCallException.Describe(call, SDL_GetError()));
        return succeeded;
    }
}
