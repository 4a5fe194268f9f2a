namespace Quellmarsh.Game;

public static partial class Theme
{
    /// <summary>Slowly turning light, so far above the middle of its parent.</summary>
    public static Image AddRays(this Behaviour parent, Color color, float size, float y)
    {
        var rays = parent.AddPicture("ui/levelup/rays", color).At(Anchor.Center, 0, y, size, size);
        rays.Loop(60, phase => rays.Tilt(-360 * phase));
        return rays;
    }

    /// <summary>Plays the clips in real time, the first of them whenever the part appears.</summary>
    public static Animator AddClips(this Behaviour part, params (string State, float Seconds, Action<float> Pose)[] clips) =>
        part.Object.Add(new Animator
        {
            Clips = clips.ToDictionary(row => row.State, row => new AnimationClip { Seconds = row.Seconds, Pose = row.Pose }),
            StartState = clips[0].State,
            RealTime = true,
        });

    /// <summary>How far, from 0 to 1, a change that lasts from the start to the end has come at a time.</summary>
    public static float Between(this Ease ease, float start, float end, float time) =>
        ease.At(Math.Clamp((time - start) / (end - start), 0, 1));

    /// <summary>Turns it anticlockwise from upright.</summary>
    public static void Tilt(this Behaviour part, float degrees) => part.Object.LocalRotation = Space.Turn(degrees, Space.Forward);

    public static void Scale(this Behaviour part, float scale) => part.Object.LocalScale = new Vector3(scale);

    /// <summary>A ring of light that spreads and fades as its progress goes from 0 to 1.</summary>
    public static void Spread(this Image ring, float progress)
    {
        ring.Scale(0.2f + 0.8f * progress);
        ring.Alpha = progress > 0 ? 1 - progress : 0;
    }
}
