/*
 * Evaluates a curve at the clip's time and writes the result to one property of the target.
 * AnimationClip.Apply runs its tracks in array order, so where two set the same property, the
 * later one wins. Values replace the old ones and do not add up.
 */
namespace Quellmarsh.Engine;

/// <summary>Drives one value of one object along a curve whose times are seconds.</summary>
public sealed class AnimationTrack
{
    /// <summary>
    /// Taken when this track first turns its target, and kept for every later play.
    /// </summary>
    private Quaternion? restRotation;

    public SceneObject Target { get; set; } = null!;
    public AnimatedValue Value { get; set; }
    public Curve Curve { get; set; } = null!;

    internal void Apply(float time)
    {
        float value = Curve.At(time);
        switch (Value)
        {
            case AnimatedValue.X: Target.LocalPosition = Target.LocalPosition with { X = value }; break;
            case AnimatedValue.Y: Target.LocalPosition = Target.LocalPosition with { Y = value }; break;
            case AnimatedValue.Z: Target.LocalPosition = Target.LocalPosition with { Z = value }; break;
            case AnimatedValue.Scale: Target.LocalScale = new Vector3(value); break;
            case AnimatedValue.ScaleX: Target.LocalScale = Target.LocalScale with { X = value }; break;
            case AnimatedValue.ScaleY: Target.LocalScale = Target.LocalScale with { Y = value }; break;
            case AnimatedValue.Pitch: Turn(value, Space.Right); break;
            case AnimatedValue.Yaw: Turn(value, Space.Up); break;
            case AnimatedValue.Roll: Turn(value, Space.Forward); break;
            case AnimatedValue.Alpha: Target.Get<Renderer>().Alpha = value; break;
            case AnimatedValue.Flash: Target.Get<SpriteRenderer>().Flash = value; break;
            // A curve has no booleans, so 0.5 and above switches the object on, and 0.49 switches
            // it off.
            case AnimatedValue.Active: Target.SetActive(value >= 0.5f); break;
        }
    }

    /// <summary>
    /// Starting from the rest each time keeps turns from piling up: 10 and then 20 degrees end at
    /// 20 from rest, not 30.
    /// </summary>
    private void Turn(float degrees, Vector3 axis) =>
        Target.LocalRotation = (restRotation ??= Target.LocalRotation) * Space.Turn(degrees, axis);
}

/// <summary>Positions and scales are local. Pitch, yaw and roll are degrees about the object's own axes, from its rest.</summary>
public enum AnimatedValue
{
    X, Y, Z, Scale, ScaleX, ScaleY, Pitch, Yaw, Roll, Alpha, Flash, Active,
}
