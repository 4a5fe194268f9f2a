/*
 * Wraps a setter in a callback that interpolates between two fixed values and starts it on the
 * target stage's Tweens; the position and scale helpers go through the Vector3 overload.
 */
namespace Quellmarsh.Engine;

/// <summary>Tweens of the usual values, from what they are at the call.</summary>
public static class CommonTweens
{
    public static Tween Tween(this SceneObject target, float from, float to, float seconds, Action<float> set) =>
        target.Stage.Tweens.Start(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Tween(this SceneObject target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        target.Stage.Tweens.Start(target, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Tween(this SceneObject target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        target.Stage.Tweens.Start(target, seconds, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Tween(this SceneObject target, Color from, Color to, float seconds, Action<Color> set) =>
        target.Stage.Tweens.Start(target, seconds, t => set(Color.Lerp(from, to, t)));

    /// <summary>
    /// The start is read once, here, so a delayed tween still sets out from the position held at
    /// this call.
    /// </summary>
    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        target.Tween(target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// Brings all three axes to one value: from (1, 2, 1) to 3, t = 0.5 gives (2, 2.5, 2).
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.Tween(target.LocalScale, new Vector3(to), seconds, value => target.LocalScale = value);
}
