namespace Quellmarsh.Engine;

/// <summary>One state of an animator. Templates give it tracks; screens, which are laid out in code, give it a pose.</summary>
public sealed class AnimationClip
{
    public float Seconds { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>The state that follows when this one ends. Without one it holds its last pose.</summary>
    public string? Next { get; set; }

    /// <summary>The sprite's flipbook that plays along, if it is not the one named like the state.</summary>
    public string? Flipbook { get; set; }

    public AnimationTrack[] Tracks { get; set; } = [];

    /// <summary>Called with the seconds since the start of the clip.</summary>
    public Action<float>? Pose { get; set; }

    internal void Apply(float time)
    {
        foreach (var track in Tracks) track.Apply(time);
        Pose?.Invoke(time);
    }
}
