namespace Quellmarsh.Engine;

/// <summary>One running engine: the scene, its clocks and its services. A host steps it and asks it for pictures.</summary>
public sealed partial class Stage
{
    private readonly WorldPainter painter = new();
    private bool hadFocus = true;

    /// <summary>The engine's own chance, for what changes only the look of things.</summary>
    public RandomStream Random;

    public Stage(IHost host, Content content)
    {
        (Host, Content) = (host, content);
        Sequences = new Sequences(this);
        Tweens = new Tweens(this);
        Errands = new Errands(this);
        Ui = new UserInterface(this);
        Physics = new Physics(Schedule);
        Random = new RandomStream(unchecked((int)host.Clock.GetUtcNow().ToUnixTimeSeconds()));
    }

    /// <summary>Raised at the start of a frame when the window has gained or lost the input focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised by <see cref="Shutdown"/>.</summary>
    public event Action? Quitting;

    public IHost Host { get; }
    public Content Content { get; }
    public Logbook Log => Host.Log;
    public Devices Devices => Host.Devices;
    public FrameTime Time { get; } = new();
    public Tweens Tweens { get; }
    public Errands Errands { get; }
    public UserInterface Ui { get; }
    public Physics Physics { get; }
    public Camera? Camera { get; internal set; }

    internal Sequences Sequences { get; }
    internal Schedule Schedule { get; } = new();
    internal EnabledActions Actions { get; } = new();
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        LoadSceneIfAsked();
        if (hadFocus != Devices.HasFocus)
        {
            hadFocus = Devices.HasFocus;
            Guard(() => FocusChanged?.Invoke(hadFocus));
        }
        Actions.Step(muted: Ui.ModalCanvas is not null);
        DeliverMessages();
        Ui.TakeInput();

        while (Time.TakeFixedStep())
        {
            Schedule.Call(Schedule.FixedStep);
            Physics.Step(Time.FixedStep);
        }
        Schedule.Call(Schedule.Frame);
        Sequences.Step();
        Tweens.Step();
        var all = Schedule.Animators.Members;
        for (int i = 0; i < all.Length; i++)
        {
            // An animator leads to its clip's tracks, and they to what they move: each is asked for once the one before is in.
            Prefetch.After(all, i);
            Prefetch.Halfway(all, i)?.AskAhead();
            Prefetch.Soon(all, i, Prefetch.Ahead / 4)?.AskForTarget();
            all[i].Step(Time);
        }
        Schedule.Call(Schedule.LateFrame);
        Camera?.Follow(Time.UnscaledDelta);

        DestroyDoomed();
        Schedule.Tidy();
        Physics.CatchUp();
        Schedule.StartNewcomers();
        Ui.LayOut();
        Devices.EndFrame();
    }

    /// <summary>The host calls this after the last frame.</summary>
    public void Shutdown() => Guard(() => Quitting?.Invoke());

    /// <summary>Fills the list with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        list.Background = Camera?.Background ?? Color.Black;
        if (Camera is not null) painter.Paint(Schedule.Renderers.Members, Camera, list);
        Ui.Draw(list);
    }

    /// <summary>Makes a call into the game; an exception is logged and ends that call alone.</summary>
    internal void Guard(Action call) => Guard(static call => call(), call);

    internal void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
