namespace Quellmarsh.Engine;

/// <summary>Plays one clip at a time through a mixer. Volume, pitch and pan may change while it plays.</summary>
public sealed class SoundSource
{
    private readonly Mixer mixer;
    private float startSeconds;

    internal SoundSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    /// <summary>Seconds into the clip: where it is now, or where the next play starts. Setting it while playing jumps.</summary>
    public float Position
    {
        get => Voice?.Seconds ?? startSeconds;
        set
        {
            startSeconds = value;
            if (Voice != null) mixer.Start(this, value);
        }
    }

    /// <summary>False while paused, and when the mixer had no room for the sound. Only rendering reaches a clip's end.</summary>
    public bool IsPlaying => Voice != null && !IsPaused;

    internal bool IsPaused { get; private set; }

    /// <summary>Changed only under the mixer's lock.</summary>
    internal Voice? Voice { get; set; }

    public void Play()
    {
        mixer.Start(this, startSeconds);
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => mixer.Stop(this);
}
