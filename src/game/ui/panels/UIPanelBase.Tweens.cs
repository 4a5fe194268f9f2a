/*
 * Animates a panel in and out with two real-time tweens, fade and move, which either darken the
 * backdrop and slide the content, or fade and scale. Show must run before ShowTween, because it
 * records the resting values that the opening ends on. Both entry points begin with StopAnimation,
 * so a new animation replaces a running one. CloseTween puts up the shield, which is what
 * IsClosing tests, and the end of its move calls RealClose.
 */
namespace Quellmarsh.Game;

public abstract partial class UIPanelBase
{
    private const float CloseSeconds = 0.2f;

    public Image? backGroundForTween;
    public Opacity? fadeGroupForTween;
    public Widget? contentForTween;

    /// <summary>A window's frame, which is out of sight while another window lies over it.</summary>
    public Opacity? windowFrame;

    private float contentStartY;
    private float backGoundStartA;
    private Tween fade;
    private Tween move;

    // Lies over the panel while it leaves, so that the second half of a double click reaches nothing.
    private SceneObject? shield;

    public enum ShowTweenType
    {
        UpDownMove,
        CenterScale,
    }

    public bool isAniming => move.IsRunning;

    internal bool IsClosing => shield is not null;

    public void ShowTween(ShowTweenType type)
    {
        StopAnimation();
        if (type == ShowTweenType.UpDownMove)
        {
            fade = Animate(0, backGoundStartA, 0.3f, Darken);
            // With a resting Y of 10 and a canvas 1000 high, the content travels from 1010 to 10.
            move = Animate(contentStartY + Canvas.Height, contentStartY, 0.5f, Lift).With(Ease.OutBounce);
        }
        else
        {
            fade = Animate(0, 1, 0.3f, Fade);
            move = Animate(0.5f, 1, 0.3f, Scale).With(Ease.OutBounce);
        }
    }

    /// <param name="ease">Of the shrinking and fading of <see cref="ShowTweenType.CenterScale"/>.</param>
    public void CloseTween(ShowTweenType type, bool destroy, Ease ease = Ease.OutQuad)
    {
        // The first call decides: a repeated one changes neither destroy nor the easing.
        if (IsClosing) return;
        // This must come before the shield is made, since it would destroy it.
        StopAnimation();
        shield = this.Child("shield").Add(new Image { Color = Color.Clear, CatchesPointer = true }).OutsideLayout().Object;
        if (Expand.IsChildObject(Object, Stage.Ui.Selected?.Object)) uiManager.SelectObj(null, this);
        uiManager.RefreshCovers();

        if (type == ShowTweenType.UpDownMove)
        {
            // Closing starts from the present values, not the resting ones, so a panel closed
            // halfway through its opening doesn't jump.
            float y = contentForTween?.Offset.Y ?? 0;
            fade = Animate(backGroundForTween?.Alpha ?? 0, 0, CloseSeconds, Darken);
            move = Animate(y, y + Canvas.Height, CloseSeconds, Lift).With(Ease.Linear);
        }
        else
        {
            fade = Animate(fadeGroupForTween?.Alpha ?? 1, 0, CloseSeconds, Fade).With(ease);
            move = Animate(contentForTween?.Object.LocalScale.X ?? 1, 0.5f, CloseSeconds, Scale).With(ease);
        }
        move.Then(() => RealClose(destroy));
    }

    /// <summary>A tween in real time that shows its first value at once.</summary>
    protected Tween Animate(float from, float to, float seconds, Action<float> set)
    {
        set(from);
        return Object.Tween(from, to, seconds, set).InRealTime();
    }

    private void StopAnimation()
    {
        fade.Stop();
        move.Stop();
        shield?.Destroy();
        // IsClosing tests this reference, so clearing it is what lets Show revive a panel that is
        // on its way out.
        shield = null;
    }

    private void Darken(float alpha) => backGroundForTween?.Color = Color.Black with { A = alpha };

    private void Lift(float y) => contentForTween?.Offset = contentForTween.Offset with { Y = y };

    private void Fade(float alpha) => fadeGroupForTween?.Alpha = alpha;

    /// <summary>
    /// All axes get the same scale, which is why CloseTween need read only X.
    /// </summary>
    private void Scale(float scale) => contentForTween?.Object.LocalScale = new Vector3(scale);
}
