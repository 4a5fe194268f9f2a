/*
 * Shows short messages that fade in, stay a while, fade out and remove themselves. Each Show makes
 * a new item from the template, sets its text and starts Expire on it, so several can be on their
 * way at once, each with its own timing. The panel itself stays open when its items are gone.
 */
namespace Quellmarsh.Game.OnlineConfigMng.TextTips;

/// <summary>The online layer's toasts. Open it with [text]; each shows at once, under those that are still there.</summary>
public sealed class TextTipPanel : OnlineConfigPanelBase
{
    private const string Appear = "Appear";
    private const string Disappear = "Disappear";
    private const float FadeSeconds = 0.2f;

    private static readonly Wait Reading = Wait.RealSeconds(2);

    private readonly Template itemTemplate = new("toast", BuildItem);

    public override void Show(object?[] args)
    {
        base.Show(args);
        var item = itemTemplate.Make(Stage, Object).Get<CommonUIItem>();
        // The caller has to pass at least one argument; an empty array fails here.
        item.texts[0].Text = $"{args[0]}";
        item.Run(Expire(item.animators[0]));
    }

    protected internal override void Build() => this.AddToastColumn();

    private static void BuildItem(SceneObject item)
    {
        var slot = item.Add<Opacity>();
        item.Add(new Row { Padding = new Edges(0, 3) });
        var text = slot.AddToastPlate().AddLabel(Lettering.Toast);
        // Each pose turns clip time into opacity: 0.1 s into a clip of 0.2 s gives 0.5 in both
        // directions.
        var animator = item.Add(new Animator
        {
            RealTime = true,
            StartState = Appear,
            Clips =
            {
                [Appear] = new AnimationClip { Seconds = FadeSeconds, Pose = time => slot.Alpha = time / FadeSeconds },
                [Disappear] = new AnimationClip { Seconds = FadeSeconds, Pose = time => slot.Alpha = 1 - time / FadeSeconds },
            },
        });
        item.Add(new CommonUIItem { texts = [text], animators = [animator] });
    }

    private static IEnumerator<Wait?> Expire(Animator item)
    {
        // The two seconds include the fade-in, so a toast is fully opaque for about 1.8 s and gone
        // after about 2.2 s.
        yield return Reading;
        item.Play(Disappear);
        // Expand needs its prefix here, because the enclosing OnlineConfigMng namespace has an
        // Expand of its own that would be found first.
        yield return Wait.RealSeconds(Game.Expand.GetClipLength(item, Disappear));
        item.Object.Destroy();
    }
}
