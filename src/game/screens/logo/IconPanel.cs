/*
 * Plays the start-up logo once in a process and then invokes closeCallBack, which is also invoked
 * when there is nothing to show. Build makes an inactive panel whose one clip sets the black cover
 * and the wordmark from a single time value. Show activates it, and Play holds the clip still,
 * runs it with its sound and waits for it to end. Handlers must be attached before Show, because a
 * repeated call invokes them at once.
 */
namespace Quellmarsh.Game;

/// <summary>The start-up logo. It plays once in a process.</summary>
public sealed class IconPanel : Behaviour
{
    private const float StillSeconds = 0.2f;
    private const float PlaySeconds = 3;
    private const string State = "Logo";

    private static bool alreadyShow;

    public Animator anim = null!;

    public event VoidNullFunction? closeCallBack;

    public void Show()
    {
        if (alreadyShow)
        {
            closeCallBack?.Invoke();
            return;
        }
        alreadyShow = true;
        Object.SetActive(true);
        // Speed 0 holds the clip until Play has waited 0.2 seconds and sets it going.
        anim.Speed = 0;
        Run(Play());
    }

    internal static IconPanel Build(Stage stage)
    {
        var root = stage.Create(nameof(IconPanel), active: false);
        root.Add(new Canvas { Order = CanvasOrder.Logo, Modal = true });
        MarshBackdrop.AddTo(root);
        var wordmark = Wordmark.AddTo(root).At(Anchor.Center, 0, 70, Wordmark.Width, Wordmark.Height);
        var opacity = wordmark.Object.Add<Opacity>();
        var night = root.Child("Night").Add(new Image { Color = Color.Black });

        // The marsh stays to the end, because the title stands in the same one.
        var dawn = new Curve(new(0, 1), new(0.4f, 0, Ease.OutQuad));
        // The wordmark fades between 2.7 and 3 seconds. Play waits for the same PlaySeconds, so
        // the panel goes away as the fade ends.
        var farewell = new Curve(new(PlaySeconds - 0.3f, 1), new(PlaySeconds, 0));
        var anim = root.Add(new Animator { RealTime = true, StartState = State });
        anim.Clips[State] = new AnimationClip
        {
            Seconds = PlaySeconds,
            Pose = time =>
            {
                (night.Alpha, opacity.Alpha, wordmark.Entrance) = (dawn.At(time), farewell.At(time), time);
                // A screen 1200 wide gives 0.9 * 1200 / 1600 = 0.675. The scale never goes above
                // 1.
                wordmark.Object.LocalScale = new Vector3(MathF.Min(1, 0.9f * stage.Ui.Screen.Width / Wordmark.Width));
            },
        };
        return root.Add(new IconPanel { anim = anim });
    }

    internal static void ResetProcessState() => alreadyShow = false;

    private IEnumerator<Wait?> Play()
    {
        yield return Wait.RealSeconds(StillSeconds);
        anim.Speed = 1;
        AudioObject.Load("ui/logo").Play();
        yield return Wait.RealSeconds(PlaySeconds);
        Object.SetActive(false);
        closeCallBack?.Invoke();
    }
}
