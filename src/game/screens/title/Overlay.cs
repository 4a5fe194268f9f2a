/*
 * Fades one set of widgets with two clips that both end in Pose, which sets opacity, pointer
 * blocking, scale and activity from a single value between 0 and 1.
 */
namespace Quellmarsh.Game;

/// <summary>One of the title's sets of widgets. It fades in and out, and is inactive while it is away.</summary>
public sealed class Overlay
{
    private readonly Animator animator;
    private readonly Opacity opacity;

    private Overlay(SceneObject holder)
    {
        // Pose deactivates this child and not the holder, so the animator's own object stays
        // active and can play Open again.
        opacity = holder.Child("content").Add<Opacity>();
        animator = holder.Add(new Animator { RealTime = true });
        animator.Clips["Open"] = new AnimationClip { Seconds = 0.3f, Pose = time => Pose(time / 0.3f, opening: true) };
        // The value runs backwards: after 0.075 of the 0.15 seconds it is 0.5, and at the end it
        // is 0, which makes the content inactive.
        animator.Clips["Close"] = new AnimationClip { Seconds = 0.15f, Pose = time => Pose(1 - time / 0.15f, opening: false) };
    }

    public Widget Content => opacity.Widget;

    public static Overlay AddTo(Behaviour parent, string name) => new(parent.Child(name));

    public void Show(bool shown, bool closesAtOnce)
    {
        if (shown) animator.Play("Open");
        else if (closesAtOnce) animator.Play("Close", 1);
        else animator.Play("Close");
    }

    public void Reopen() => animator.Play("Open", 0);

    private void Pose(float shown, bool opening)
    {
        (opacity.Alpha, opacity.BlocksPointer) = (Ease.OutQuad.At(shown), opening);
        opacity.Object.LocalScale = new Vector3(float.Lerp(1.03f, 1, opacity.Alpha));
        opacity.Object.SetActive(opening || shown > 0);
    }
}
