using System.ComponentModel;
using System.Diagnostics;

namespace Quellmarsh.Lab;

/// <summary>An X server of our own that shows nothing.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="screenFolder">Where the server is to keep its screen, as the file Xvfb_screen0.</param>
    public VirtualDisplay(int width = 1280, int height = 720, string? screenFolder = null)
    {
        // The server picks a free number itself, and prints it once it takes connections.
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo("Xvfb", screenFolder is null ? arguments : [.. arguments, "-fbdir", screenFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception exception)
        {
            throw new CannotRunException("There is no display, and Xvfb is not installed.", exception);
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CannotRunException("Xvfb did not start."));
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Starts one for this process's own windows, unless it has a display.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;
        var display = new VirtualDisplay();

        // The runtime keeps its own copy of the environment, which native code does not see.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        return display;

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    public void Dispose()
    {
        // Asked and not killed, so that it removes its socket.
        using (var ask = Process.Start("sh", ["-c", $"kill {server.Id}"])) ask.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
