namespace Quellmarsh.Game;

/// <summary>One sound of the game, as content describes it, with the state of its one playback at a time.</summary>
public sealed partial class AudioObject
{
    public SoundClip? audioClip;

    /// <summary>When there are any, each play picks one of these as its <see cref="audioClip"/>.</summary>
    public SoundClip[] audioClips = [];

    public AudioLoopType loopType;
    public AudioType audioType;
    public float speed = 1;
    public float volume = 1;

    /// <summary>Runs on game time, and is silent while the game is paused.</summary>
    public bool pauseOnGamePause;

    /// <summary>A playback younger than this is not begun anew: hits in every frame would make a buzz of it.</summary>
    public float leastGap;

    public float dely;
    public AudioObjectGroup? audioObjectGroup;
    public float customStartTime;

    /// <summary>Above 0, the seconds of play after which it ends, whatever the clip's length.</summary>
    public float customStopTime;

    public float fadeStopTime;
    public float stereo;

    private Sequence waitPlay;

    public SoundSource? audioSource { get; private set; }
    public float playTimer { get; private set; }
    public bool isPlayDone { get; private set; }
    public bool isPlaying => audioSource is not null;

    /// <summary>Whether this playback pauses and resumes with the game.</summary>
    internal bool FollowsPause { get; private set; }

    private static GameManager Game => GameManager.instance;

    private bool CanSound => Game.Exists() && HaveClip();

    public static AudioObject Load(string address) => new() { audioClip = App.Content.Load<SoundClip>(address) };

    public bool IsPlaying() => isPlaying;

    public bool HaveClip() => audioClip is not null || audioClips.Length > 0;

    public void Play()
    {
        if (dely != 0) Play(dely);
        else Start();
    }

    public void Play(float delyTime)
    {
        if (!Game.Exists()) return;
        var waits = Game.poolManagerForClassList;
        var wait = pauseOnGamePause ? waits.GetScaledWait(delyTime) : waits.GetRealtimeWait(delyTime);
        waitPlay = Game.After(wait, static sound => sound.Start(), this);
    }

    public void Stop()
    {
        if (!CanSound) return;
        waitPlay.Stop();
        if (fadeStopTime > 0 && isPlaying) FadeOut();
        else Game.audioManager.SetAudioDone(this);
    }

    public void SetSpeed(float speed)
    {
        this.speed = speed;
        audioSource?.Pitch = speed;
    }

    internal void PlayOn(SoundSource source)
    {
        audioSource = source;
        if (audioClips.Length > 0) audioClip = Expand.GetRandom(audioClips, isStatic: false);
        source.Clip = audioClip;
        source.Volume = FullVolume;
        source.Pitch = speed;
        source.Loop = loopType == AudioLoopType.Loop;
        source.Position = customStartTime;
        source.Pan = stereo;
        source.Play();
    }

    /// <summary>Counts a frame of play, and tells whether the end is reached.</summary>
    internal bool Advance(FrameTime time)
    {
        playTimer += pauseOnGamePause ? time.Delta : time.UnscaledDelta;
        return isPlayDone = customStopTime > 0
            ? playTimer >= customStopTime
            : loopType == AudioLoopType.NonLoop && playTimer >= (audioClip?.Seconds ?? 0) / speed;
    }

    internal void BecomeIdle()
    {
        (audioSource, playTimer, isPlayDone, FollowsPause) = (null, 0, false, false);
        stopFade.Stop();
    }

    private void Start()
    {
        if (!CanSound || (isPlaying && playTimer < leastGap) || audioObjectGroup?.CanPlay(this) == false) return;
        if (isPlaying) waitPlay.Stop();

        // A fade left running would silence or end the new playback.
        volumeTween.Stop();
        runtimeVolume = 1;
        Game.audioManager.Start(this);
        FollowsPause = pauseOnGamePause;
    }
}
