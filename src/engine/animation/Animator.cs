namespace Quellmarsh.Engine;

/// <summary>Plays one state at a time. A state is one of its clips, one of its sprite's flipbooks, or both under one name.</summary>
public sealed class Animator : Behaviour
{
    private AnimationClip? clip;
    private Sprite[]? frames;
    private float seconds;
    private bool loops;
    private float time;

    /// <summary>The renderer whose picture's flipbooks it plays.</summary>
    public SpriteRenderer? Sprite { get; set; }

    /// <summary>In the interface, the image whose picture's flipbooks it plays.</summary>
    public Image? Image { get; set; }

    public Dictionary<string, AnimationClip> Clips { get => field ??= []; set; }

    /// <summary>Played whenever the object becomes active.</summary>
    public string? StartState { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    public string? State { get; private set; }

    // One that only holds a pose leaves the frame's roster, where thousands of lying pickups would be walked for nothing.
    private bool Running
    {
        get => (Hooks & Hooks.Animate) != 0;
        set
        {
            if (value == Running) return;
            Hooks ^= Hooks.Animate;
            Stage.Schedule.Update(this);
        }
    }

    private Sprite? Picture => Sprite?.Sprite ?? Image?.Sprite;

    /// <summary>Changes to a state; one that is already playing goes on undisturbed.</summary>
    public void Play(string state)
    {
        if (state != State) Play(state, 0);
    }

    /// <summary>Plays a state from a fraction of its length.</summary>
    public void Play(string state, float progress)
    {
        var (newClip, flipbook) = Find(state);
        if (newClip is null && flipbook is null)
        {
            Stage.Log.Error($"{this} has no state \"{state}\".");
            return;
        }
        (State, clip, frames, Running) = (state, newClip, flipbook?.Frames, true);
        (seconds, loops) = clip is null ? (flipbook!.Seconds, flipbook.Loops) : (clip.Seconds, clip.Loops);
        ShowFrame(Picture);
        time = progress * seconds;
        Show();
    }

    /// <summary>The length of a state in seconds, or 0 when there is none of that name.</summary>
    public float LengthOf(string state)
    {
        var (found, flipbook) = Find(state);
        return found?.Seconds ?? flipbook?.Seconds ?? 0;
    }

    protected override void OnEnable()
    {
        if (State is null && StartState is not null) Play(StartState);
    }

    // Switching the animator off only freezes it; deactivating its object rewinds it.
    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy) (State, Running) = (null, false);
    }

    /// <summary>Asks ahead for what a step reads next: the picture, and a clip's tracks.</summary>
    internal void AskAhead()
    {
        Prefetch.Object(Sprite);
        if (clip is not null) Prefetch.Object(clip.Tracks);
    }

    /// <summary>Asks ahead for what the clip's first track moves, once the tracks are in.</summary>
    internal void AskForTarget()
    {
        if (clip is { Tracks: [var first, ..] }) Prefetch.Object(first.Target);
    }

    internal void Step(FrameTime clock)
    {
        if (!Running || !IsLive) return;
        time += Speed * (RealTime ? clock.UnscaledDelta : clock.Delta);
        if (time >= seconds) (time, Running) = loops ? (time % seconds, true) : (seconds, false);
        Show();
        if (!Running && clip?.Next is { } next) Play(next, 0);
    }

    private (AnimationClip? Clip, Flipbook? Flipbook) Find(string state)
    {
        var found = Clips.GetValueOrDefault(state);
        return (found, Picture?.Flipbooks.GetValueOrDefault(found?.Flipbook ?? state));
    }

    private void Show()
    {
        if (frames is not null) ShowFrame(frames[Math.Clamp((int)(time / seconds * frames.Length), 0, frames.Length - 1)]);
        if (clip is not null) ShowClip(clip);
    }

    private void ShowFrame(Sprite? frame)
    {
        Sprite?.Frame = frame;
        Image?.Frame = frame;
    }

    private void ShowClip(AnimationClip shown)
    {
        try
        {
            shown.Apply(time);
        }
        catch (Exception exception)
        {
            Stage.Log.Exception(exception);
        }
    }
}
