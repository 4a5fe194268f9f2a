namespace Quellmarsh.Game;

/// <summary>The layers of the interface, from back to front. Within the panels' layer, the one opened last is in front.</summary>
public static class CanvasOrder
{
    public const int Panels = 0;
    public const int FocusFrame = 10;
    public const int Busy = 20;
    public const int Curtain = 30;
    public const int Toasts = 40;
}
