namespace Quellmarsh.Game;

/// <summary>Limits how many of its sounds play together, and ends their loops when its object is destroyed.</summary>
public sealed class AudioObjectGroup : Behaviour
{
    public readonly List<AudioObject> audioObjects = [];

    /// <summary>A member may start while this many play, so one more than this can be heard at once.</summary>
    public int maxPlayCount = 1;

    public bool mute;

    public bool CanPlay(AudioObject sound)
    {
        if (maxPlayCount == 0) maxPlayCount = 1;
        if (mute) return false;
        if (!audioObjects.Contains(sound)) audioObjects.Add(sound);

        int playing = 0;
        foreach (var member in audioObjects)
            if (member.isPlaying) playing++;
        return playing <= maxPlayCount;
    }

    protected override void OnDestroy()
    {
        foreach (var member in audioObjects)
            if (member is { isPlaying: true, loopType: AudioLoopType.Loop }) member.Stop();
    }
}
