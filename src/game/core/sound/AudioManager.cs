namespace Quellmarsh.Game;

/// <summary>Lends sound sources to the sounds that play, and takes them back when those end.</summary>
public sealed class AudioManager
{
    private readonly Stack<SoundSource> freeAudios = [];
    private readonly List<AudioObject> playingAudios = [];
    private readonly List<AudioObject> doneAudios = [];

    public delegate void VoidAudioObjectFunction(AudioObject sound);

    /// <summary>Fades run on this object, and so end with the scene.</summary>
    internal SceneObject Object { get; private set; } = null!;

    public void Init()
    {
        var game = GameManager.instance;
        Object = App.Stage.Create(nameof(AudioManager), game.Object);
        game.OnUpdate += StopEndedSounds;

        // One subscription serves every sound: subscribing at each play would allocate.
        game.OnGameStateChange += FollowGameState;
    }

    public void RefreshVolume()
    {
        foreach (var sound in playingAudios) sound.RefreshVolume();
    }

    /// <summary>Hands over a new sound of the clip at this address. If it cannot be loaded, the sound stays silent.</summary>
    public void GetAudioObjectByPath(string address, VoidAudioObjectFunction callback) =>
        AssetsManager.LoadAssets<SoundClip>(address, clip => callback(new AudioObject { audioClip = clip }), cache: false);

    /// <summary>Loads a clip into the sound and plays it, heedless of its delay, its group and the pause.</summary>
    public void Play(AudioObject sound, string address, VoidNullFunction? callback = null) =>
        AssetsManager.LoadAssets<SoundClip>(address, clip =>
        {
            sound.audioClip = clip;
            Start(sound);
            callback?.Invoke();
        }, cache: false);

    /// <summary>Plays the sound from a free source, in place of any playback that it still has.</summary>
    internal void Start(AudioObject sound)
    {
        SetAudioDone(sound);
        playingAudios.Add(sound);
        sound.PlayOn(freeAudios.TryPop(out var free) ? free : App.Host.Mixer.CreateSource());
    }

    internal void SetAudioDone(AudioObject sound)
    {
        if (sound.audioSource is not { } source) return;
        playingAudios.Remove(sound);
        source.Stop();
        source.Clip = null;
        freeAudios.Push(source);
        sound.BecomeIdle();
    }

    private void StopEndedSounds()
    {
        doneAudios.Clear();
        foreach (var sound in playingAudios)
            if (sound.Advance(App.Time)) doneAudios.Add(sound);
        foreach (var sound in doneAudios) sound.Stop();
    }

    private void FollowGameState()
    {
        var state = GameManager.instance.currentGameState;
        foreach (var sound in playingAudios)
        {
            if (!sound.FollowsPause) continue;
            if (state == GameState.Pause) sound.audioSource?.Pause();
            else if (state == GameState.Gaming) sound.audioSource?.Resume();
        }
    }
}
