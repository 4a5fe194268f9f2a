namespace Quellmarsh.Engine;

/// <summary>The surface that the game is drawn on.</summary>
public interface IDisplay
{
    /// <summary>The width of the picture in pixels. Pointer positions are in the same pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>Frames a second, or -1 for the screen's own rate.</summary>
    int TargetFrameRate { get; set; }

    CursorMode Cursor { get; set; }

    void SetResolution(int width, int height, bool fullScreen);
}

public enum CursorMode
{
    Free,

    /// <summary>Visible, and kept inside the picture.</summary>
    Confined,

    /// <summary>Hidden, and kept inside the picture. The mouse still points and clicks.</summary>
    Locked,
}
