using System.Diagnostics;

namespace Quellmarsh.Desktop;

/// <summary>
/// Without a graphics card, redrawing an animated menu keeps several cores busy. So there, a menu that nobody is touching is
/// drawn only now and then. The game itself runs on at its full rate, and the first touch brings the pictures back.
/// </summary>
internal sealed class IdleDrawing
{
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(6), BetweenPictures = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch sinceTouch = Stopwatch.StartNew(), sincePicture = Stopwatch.StartNew();

    public void Wake() => sinceTouch.Restart();

    public bool TakeTurn()
    {
        if (sinceTouch.Elapsed > IdleAfter && sincePicture.Elapsed < BetweenPictures) return false;
        sincePicture.Restart();
        return true;
    }
}
