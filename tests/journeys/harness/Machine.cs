using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quellmarsh.Journeys;

/// <summary>A player's computer for one journey: a display, a mouse and keyboard, and an empty data folder.</summary>
internal sealed class Machine : IDisposable
{
    public const int Width = 1024, Height = 576;

    private readonly string folder = Directory.CreateTempSubdirectory("quellmarsh-").FullName;
    private readonly VirtualDisplay display;
    private readonly List<Process> started = [];

    public Machine(bool windowManager = false)
    {
        display = new VirtualDisplay(Width, Height, folder);
        File.WriteAllText(ServicesFile, """{ "timeServers": [] }""");
        if (!windowManager) return;

        // It runs this command once it is ready.
        Start("openbox", ["--startup", "echo ready"]).StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>The settings for the outside world that the game is started with. At first they reach nothing.</summary>
    public string ServicesFile => Path.Combine(folder, "services.json");

    /// <summary>Variables for the programs that are started from now on; null removes one.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = "x11",
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["LANGUAGE"] = null,
        ["LANG"] = "en_US.UTF-8",
    };

    public string DisplayName => display.Name;

    public RunningGame Launch(params string[] options)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Quellmarsh.dll");
        string[] arguments = [program, "--data-dir", DataFolder, "--services", ServicesFile, .. options];
        return new RunningGame(this, () => Start("dotnet", arguments));
    }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string commands)
    {
        var tool = Start("xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExit(Eventually.Patience), $"xdotool {commands} did not end.");
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>Waits for a window in which the game tells the player why it stops, and presses its button.</summary>
    public void CloseAlert()
    {
        // SDL's own window has no class, where the game's has one.
        var alert = new Regex(@"""Quellmarsh"": \(\)\s+(\d+)x(\d+)\+(\d+)\+(\d+)");
        Assert.True(Eventually.Holds(() => alert.IsMatch(Windows())), "No alert was shown.");

        // An alert can be on the screen before its button takes a click, so the click is made again until it has gone.
        var sinceClick = Stopwatch.StartNew();
        bool Gone()
        {
            var found = alert.Match(Windows());
            if (!found.Success) return true;
            if (sinceClick.Elapsed < TimeSpan.FromSeconds(0.5)) return false;
            int[] box = [.. found.Groups.Values.Skip(1).Select(group => int.Parse(group.Value))];
            Do($"mousemove {box[2] + box[0] / 2} {box[3] + box[1] - 30} click 1");
            sinceClick.Restart();
            return false;
        }
        Assert.True(Eventually.Holds(Gone), "The alert did not close.");

        string Windows() => Start("xwininfo", ["-root", "-tree"]).StandardOutput.ReadToEnd();
    }

    /// <summary>Opens another program's window, which takes the focus.</summary>
    public void OpenOtherWindow()
    {
        Start("xmessage", ["-name", "other", "Another program"]);
        Do("search --sync --onlyvisible --classname ^other$ windowactivate --sync");
    }

    /// <summary>Puts a text on the clipboard, as another program would.</summary>
    public void Copy(string text)
    {
        string file = Path.Combine(folder, "copied.txt");
        File.WriteAllText(file, text);
        Start("xclip", ["-quiet", "-selection", "clipboard", file]);
        Assert.True(Eventually.Holds(() => Clipboard() == text), "The clipboard did not take the text.");
    }

    /// <summary>What the clipboard holds, or nothing while its owner does not answer.</summary>
    public string Clipboard()
    {
        // An owner that never answers would otherwise hold the journey for good, past any patience.
        var reader = Start("xclip", ["-out", "-selection", "clipboard"]);
        var text = reader.StandardOutput.ReadToEndAsync();
        if (text.Wait(TimeSpan.FromSeconds(5))) return text.Result;
        reader.Kill();
        return "";
    }

    public SKBitmap Screenshot()
    {
        // The file ends with the screen's rows; its header gives their length.
        byte[] file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(48));
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, file.AsSpan()[^(rowBytes * Height)..], rowBytes);
        return SKBitmap.FromImage(image);
    }

    /// <returns>The file that holds the picture.</returns>
    public string SaveScreenshot(string name)
    {
        string file = Path.Combine(AppContext.BaseDirectory, $"{name}.png");
        using var screen = Screenshot();
        using var stream = File.Create(file);
        screen.Encode(stream, SKEncodedImageFormat.Png, 100);
        return file;
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
