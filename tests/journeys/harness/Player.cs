using System.Diagnostics;
using SkiaSharp;

namespace Quellmarsh.Journeys;

/// <summary>
/// Works the menus of a game in full screen by sight. A headless twin takes the same steps first, and so knows where each
/// control is and how it must look; a journey therefore holds no coordinates and no stored pictures.
/// </summary>
internal sealed class Player(Machine machine) : IDisposable
{
    // Longer than any logo, curtain or panel takes to come to rest.
    private const float SettlingSeconds = 6;

    private static readonly TimeSpan Steadiness = TimeSpan.FromSeconds(0.3);

    private const int ShadeTolerance = 8;
    private const float StrayPixels = 0.01f;

    private readonly Studio studio = new(App.OpenContent().Atlas);
    private GameDriver? twin;

    public RunningGame Game { get; private set; } = null!;
    public GameDriver Twin => twin!;

    /// <summary>Starts the game, or starts it again with whatever was saved.</summary>
    public void Launch()
    {
        Game = machine.Launch();
        var services = ServiceSettings.Load(App.OpenContent(), machine.ServicesFile);
        twin = twin?.Relaunch(services) ?? new GameDriver(
            new HeadlessHost
            {
                DataFolder = $"{machine.DataFolder}-twin",
                Glyphs = studio.Glyphs,
                Pictures = studio.Pictures,
                Display = new HeadlessDisplay { Width = Machine.Width, Height = Machine.Height },
            },
            services: services);
        Game.UntilShown();
        Settle();
    }

    /// <summary>Clicks the control that carries the text of this key, in the game's current language.</summary>
    public void Click(string key) => Click(Twin.FindControl(MutilangManager.GetMuti(key)));

    public void Click(Control control)
    {
        Sees(control);
        Click(Twin.PixelOf(control));
    }

    public void Click(Vector2 pixel)
    {
        var place = OnScreen(pixel);
        machine.Do($"mousemove {place.X} {place.Y} click 1");
        Twin.Click(pixel);
        Settle();
    }

    /// <param name="name">The key as xdotool calls it.</param>
    public void Press(Key key, string name)
    {
        machine.Do($"key {name}");
        Twin.Press(key);
        Twin.Seconds(SettlingSeconds);
    }

    /// <param name="text">Without spaces.</param>
    public void Type(string text)
    {
        machine.Do($"type {text}");
        Twin.Type(text);
    }

    /// <summary>Waits until the middle of a widget looks on the screen as it does in the twin.</summary>
    public void Sees(Behaviour widget)
    {
        var list = new DrawList();
        Twin.Stage.Draw(list);
        using var expected = studio.Render(list, Machine.Width, Machine.Height);
        SKPointI from = OnScreen(Twin.PixelOf(widget, 0.2f, 0.8f)), to = OnScreen(Twin.PixelOf(widget, 0.8f, 0.2f));
        var area = new SKRectI(from.X, from.Y, to.X, to.Y);

        // A panel that bounces into place passes its resting place more than once before it stays there.
        Stopwatch? matching = null;
        bool Steady()
        {
            if (!ScreenMatches(expected, area)) matching = null;
            else matching ??= Stopwatch.StartNew();
            return matching?.Elapsed >= Steadiness;
        }
        Game.Until(Steady, $"the screen shows {widget} at {area}");
    }

    public void Dispose() => studio.Dispose();

    private static SKPointI OnScreen(Vector2 pixel) => new((int)pixel.X, Machine.Height - (int)pixel.Y);

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private bool ScreenMatches(SKBitmap expected, SKRectI area)
    {
        using var screen = machine.Screenshot();
        int different = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (Difference(screen.GetPixel(x, y), expected.GetPixel(x, y)) > ShadeTolerance) different++;
        return different < area.Width * area.Height * StrayPixels;
    }

    // In the corner the mouse lights nothing up.
    private void Settle()
    {
        machine.Do("mousemove 1 1");
        Twin.Point(PointerPhase.Move, new Vector2(1, Machine.Height - 1));
        Twin.Seconds(SettlingSeconds);
        if (!Twin.Stage.Errands.Any) return;
        Twin.FinishErrands();
        Twin.Seconds(SettlingSeconds);
    }
}
