/*
 * Builds the window, input, sound, preferences and renderer, and drives a stage against them. Run
 * shows one frame, opens the slow devices, and then repeats RunFrame until the quitting flag is
 * set, by the stage through Quit or by a quit event. Each frame takes in events before the stage
 * steps, and draws only afterwards, if the picture can be seen and is due. The host must be
 * disposed once Run has ended.
 */
using Quellmarsh.Game;
using Quellmarsh.StandIns;

namespace Quellmarsh.Desktop;

/// <summary>The player's computer, and the loop that runs a stage on it.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow window;
    private readonly SqlitePreferences preferences;
    private readonly QuadRenderer renderer;
    private readonly WindowInput input;
    private readonly Gamepads gamepads;
    private readonly SoundOutput sound;
    private readonly FramePacer pacer = new();
    private readonly IdleDrawing idle = new();
    private readonly DrawList list = new();
    private bool quitting;

    public DesktopHost(Atlas atlas, string dataFolder, Logbook log)
    {
        (DataFolder, Log) = (dataFolder, log);
        // These two objects are shared: the stage reaches them through Glyphs and Pictures, and
        // the renderer made below uploads from the same ones. Devices and Mixer can be handed on
        // here because property initializers run before this body.
        var glyphPages = new GlyphPages(atlas);
        var pictures = new SkiaPictures(atlas);
        (Glyphs, Pictures) = (new SkiaGlyphs(glyphPages), pictures);

        log.Try(SDL_SetAppMetadata(App.Name, App.Version, App.Name));
        window = new GameWindow(App.Name, log);
        input = new WindowInput(window, Devices, log);
        gamepads = new Gamepads(Devices, log);
        sound = new SoundOutput(Mixer, log);

        // Only once there is a window: a store that is set aside must be able to tell the player.
        Preferences = preferences = new SqlitePreferences(dataFolder, log);
        WindowIcon.Set(window, atlas, log);
        renderer = new QuadRenderer(window.Gl, atlas, glyphPages, pictures);
    }

    public Platform Platform { get; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    public bool InsideEditor { get; init; }
    public string DataFolder { get; }
    public TimeProvider Clock => TimeProvider.System;
    public Logbook Log { get; }
    public IDisplay Display => window;
    public IGlyphs Glyphs { get; }
    public IPictures Pictures { get; }
    public IPreferences Preferences { get; }
    public Devices Devices { get; } = new();
    public SoundOutput Sound => sound;
    public Mixer Mixer { get; } = new();
    public INativeBridge NativeBridge { get; } = new StandInBridge { Analytics = { WritesFile = true } };

    /// <summary>
    /// The namespace is spelled out because the property hides the class of the same name.
    /// </summary>
    public string SystemLanguage => Desktop.SystemLanguage.Tag;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => Log.Try(SDL_SetClipboardText(value));
    }

    public void OpenAddress(Uri address) => Log.Try(SDL_OpenURL(address.AbsoluteUri));

    /// <summary>
    /// Only sets a flag, so the frame in progress is finished and Run still shuts the stage down.
    /// </summary>
    public void Quit() => quitting = true;

    public void Run(Stage stage)
    {
        Start(stage);
        while (!quitting) RunFrame(stage, pacer.WaitForFrame(window.FrameRate));
        stage.Shutdown();
    }

    /// <summary>Shows the first picture, and then opens the devices.</summary>
    public void Start(Stage stage)
    {
        RunFrame(stage, pacer.WaitForFrame(window.FrameRate));
        Log.Info("First picture");

        // Looking for devices can be slow, and the first picture needs none.
        sound.Start();
        gamepads.Start();
    }

    public void RunFrame(Stage stage, float seconds)
    {
        TakeEvents();
        gamepads.Refresh();
        stage.Step(seconds);
        input.Refresh();
        // Turns can be skipped only while the window draws in software and no game is being
        // played; otherwise idle is woken in each frame.
        if (!window.DrawsInSoftware || GameManager.instance?.currentGameState == GameState.Gaming) idle.Wake();
        // The stage has already been stepped, so its time goes on even when nothing is drawn. A
        // window out of sight does not use up a turn.
        if (window.IsOutOfSight || !idle.TakeTurn()) return;
        stage.Draw(list);
        window.Present(renderer, list);
    }

    public void Dispose()
    {
        // The reverse of the order in which they were made, so the window goes last.
        preferences.Dispose();
        sound.Dispose();
        gamepads.Dispose();
        window.Dispose();
    }

    private unsafe void TakeEvents()
    {
        SDL_Event e;
        // Empties the queue, so that the step that follows sees all the input so far. An event of
        // any kind wakes idle, since it may change the picture.
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) Quit();
            idle.Wake();
            window.Handle(e);
            input.Handle(e);
            gamepads.Handle(e);
            sound.Handle(e);
        }
    }
}
