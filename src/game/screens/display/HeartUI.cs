/*
 * Shows one heart through four clips: "HeartIdle" and "HeartDie" are the resting looks, and
 * "HeartAdd" and "HeartHit" lead into them. SetState picks the clip, and each clip draws its frame
 * through Pose, which sets the whole heart and the two halves together. The healing fill is apart
 * from this and changes only through SetRecoverProgress.
 */
namespace Quellmarsh.Game;

/// <summary>One heart of the display: it beats while full, breaks when lost, and fills from below as it heals.</summary>
public sealed class HeartUI : Behaviour
{
    private const float Size = 62;

    public Animator animator = null!;
    public Image autoRecover = null!;
    public bool state;

    private Image whole = null!, leftHalf = null!, rightHalf = null!;
    private bool isInit;

    public static HeartUI AddTo(Behaviour parent)
    {
        // Kept inactive while it is built, because OnEnable calls SetState, which needs the
        // animator that Build makes.
        var root = parent.Object.AddChild("heart", active: false);
        var heart = root.Add<HeartUI>();
        heart.Build();
        root.SetActive(true);
        return heart;
    }

    /// <summary>
    /// Plays a change from its start only if the heart has been set before and its state really
    /// differs. Calls that repeat the state are harmless, which RefreshHp relies on as it sets
    /// every heart each time.
    /// </summary>
    public void SetState(bool active, bool anim)
    {
        string change = active ? "HeartAdd" : "HeartHit";
        if (isInit && anim && active != state) animator.Play(change, 0);

        // A change that is under way leads to the resting look by itself.
        else if (!anim || animator.State != change) animator.Play(active ? "HeartIdle" : "HeartDie");
        (isInit, state) = (true, active);
    }

    public void SetRecoverProgress(float progress) => autoRecover.FillAmount = progress;

    /// <summary>
    /// Brings a heart that was hidden back in the resting look of the state it had, without a
    /// change being played.
    /// </summary>
    protected override void OnEnable() => SetState(state, anim: false);

    /// <summary>
    /// Hands the pose a share from 0 to 1 instead of seconds, so a clip's length can change without
    /// touching its pose.
    /// </summary>
    private static AnimationClip Clip(float seconds, Action<float> pose, string? next = null, bool loops = false) =>
        new() { Seconds = seconds, Pose = time => pose(time / seconds), Next = next, Loops = loops };

    /// <summary>
    /// A single bump that lasts 0.15 of the loop, and zero outside it. In the idle clip that is
    /// about 0.2 s, with the weaker second bump starting at 0.23 s.
    /// </summary>
    private static float Throb(float phase, float start) => MathF.Sin(MathF.PI * Math.Clamp((phase - start) / 0.15f, 0, 1));

    private static void Drop(Image half, int side, float t)
    {
        half.Alpha = 1 - t * t * t;
        half.Flash = MathF.Max(0, 1 - t * 5);
        // The half hops up by 7.5 a quarter of the way through, passes its starting height at the
        // middle and ends 60 below it.
        half.Widget.Offset = new Vector2(side * 26 * Ease.OutQuad.At(t), 60 * t - 120 * t * t);
        half.Object.LocalRotation = Space.Turn(-side * 50 * t, Space.Forward);
    }

    private void Build()
    {
        this.AddIcon("ui/display/heart-empty", Size);
        autoRecover = this.AddIcon("ui/display/heart", Size);
        (autoRecover.Fill, autoRecover.FillAmount, autoRecover.Alpha) = (Fill.FromBottom, 0, 0.6f);
        whole = this.AddIcon("ui/display/heart", Size);
        leftHalf = this.AddIcon("ui/display/heart-left", Size);
        rightHalf = this.AddIcon("ui/display/heart-right", Size);
        animator = Object.Add(new Animator
        {
            RealTime = true,
            Clips =
            {
                ["HeartIdle"] = Clip(1.3f, t => Pose(1 + 0.1f * Throb(t, 0) + 0.06f * Throb(t, 0.18f)), loops: true),
                ["HeartDie"] = Clip(0.1f, _ => Pose(0)),
                ["HeartAdd"] = Clip(0.4f, t => Pose(Ease.OutBack.At(t) + 0.25f * MathF.Sin(MathF.PI * t), 1 - t), "HeartIdle"),
                ["HeartHit"] = Clip(0.7f, t => Pose(0, fallen: t), "HeartDie"),
            },
        });
    }

    /// <summary>
    /// Sets all the parts on each call, so no clip inherits anything from the one before. A scale
    /// of 0 hides the whole heart, and the halves show only when fallen is given.
    /// </summary>
    private void Pose(float scale, float flash = 0, float? fallen = null)
    {
        (whole.Enabled, whole.Flash) = (scale > 0, flash);
        if (scale > 0) whole.Object.LocalScale = new Vector3(scale);
        leftHalf.Enabled = rightHalf.Enabled = fallen is not null;
        if (fallen is not { } t) return;
        Drop(leftHalf, -1, t);
        Drop(rightHalf, 1, t);
    }
}
