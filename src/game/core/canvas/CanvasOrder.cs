/*
 * These numbers share one scale, so a new layer must be placed by comparing it with the others.
 */
namespace Quellmarsh.Game;

/// <summary>The layers of the interface, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int OnScreenControls = -10;
    public const int Panels = 0;
    public const int Online = 1;
    public const int UpdateNotice = 2;
    public const int PlayTimeCheck = 3;
    public const int FocusFrame = 10;
    public const int Busy = 11;
    public const int Curtain = 12;
    public const int Toasts = 13;
    /// <summary>
    /// Over the curtain and toasts too, so the bars also cover those at the edges.
    /// </summary>
    public const int BlackBars = 14;
    public const int Advertisement = 40;
    public const int Logo = 50;
    public const int LogViewer = 100;
    public const int FrameRate = 110;
}
