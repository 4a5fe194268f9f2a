namespace Quellmarsh.Headless;

/// <summary>A display that keeps the size it is given and remembers what the game asked for.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    public int TargetFrameRate { get; set; } = -1;
    public CursorMode Cursor { get; set; }
    public (int Width, int Height, bool FullScreen)? AskedResolution { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen) => AskedResolution = (width, height, fullScreen);
}
