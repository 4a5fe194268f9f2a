namespace Quellmarsh.Game;

/// <summary>Plays a sound when its object starts, or when a button asks.</summary>
public sealed class PlayAudio : Behaviour
{
    public bool startPlay;
    public AudioObject audio = new();

    public void PlayAudioFunction() => audio.Play();

    protected override void OnStart()
    {
        if (startPlay) audio.Play();
    }
}
