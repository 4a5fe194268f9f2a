/*
 * Builds the three pages of a death: the banner, the winged heart of a revive, and the card that
 * offers one for a video. Each page gets its own animator, whose clips compute the look from the
 * seconds played. Mourn, Revive and ShowAdRebirthPanel bring a page up by activating its
 * animator's object, and Mourn plays "End" by name. The lengths of the clips go with the waits in
 * those coroutines, so change the two together.
 */
namespace Quellmarsh.Game;

public sealed partial class DiePanel
{
    private const float BannerY = 360;
    internal static readonly Color Blood = Color.Parse("#480f2a");

    private readonly AudioObject rebirthAudio1 = Sound("death/return");
    private Animator showAnim = null!, rebirthAnim = null!, adRebirthPanelAnim = null!;
    private Opacity showFadeGroup = null!;
    private Button adButton = null!;

    protected internal override void Build()
    {
        // A layer of opacity around the whole banner page, apart from the one on the words, so
        // that Revive can fade out the gloom that "End" leaves standing.
        showFadeGroup = this.Child("mourning").Add<Opacity>();
        showAnim = BuildBanner(showFadeGroup.AddBox("banner"));
        rebirthAnim = BuildRevive(this.AddBox("revive"));
        adRebirthPanelAnim = BuildOffer(this.AddBox("offer"));
    }

    private static Animator BuildBanner(Widget page)
    {
        var gloom = page.AddPicture("ui/death/gloom", Blood);
        var banner = page.Child("words").Add<Opacity>().At(Anchor.Center, 0, BannerY, 1400, 220);
        banner.AddPicture("ui/death/stroke");
        var words = banner.AddRow(44);
        var heart = words.AddBox("heart").Sized(140, 140);
        // The halves overlap by 30 in the middle and turn about their lower ends, so that they
        // part from the top.
        var left = heart.AddPicture("ui/death/heart-left").At(Anchor.Center, -23, 0, 76, 140).Pivoted(Anchor.Bottom);
        var right = heart.AddPicture("ui/death/heart-right").At(Anchor.Center, 23, 0, 76, 140).Pivoted(Anchor.Bottom);
        words.AddText("你倒下了", new Lettering(92, Palette.Cream, 8)).OnOneLine();
        // Mourn waits 2 s for "Start" and 0.5 s for "End".
        return page.AddClips(("Start", 2, Arrive), ("End", 0.5f, Leave));

        void Arrive(float time)
        {
            gloom.Alpha = Ease.OutQuad.Between(0, 0.8f, time);
            banner.Alpha = Ease.OutQuad.Between(0.3f, 0.6f, time);
            banner.Scale(1.6f - 0.6f * Ease.OutBack.Between(0.3f, 0.7f, time));
            float droop = 13 * Ease.OutBounce.Between(0.8f, 1.5f, time);
            left.Tilt(droop);
            right.Tilt(-droop);
        }

        // Fades the words alone; the gloom keeps its 0.8.
        void Leave(float time) => banner.Alpha = 1 - Ease.InQuad.Between(0, 0.5f, time);
    }

    // A winged heart flutters down to the fallen role, and bursts there.
    private static Animator BuildRevive(Widget page)
    {
        var light = page.Object.Add<Opacity>();
        var ring = page.AddPicture("ui/chest/ring", Palette.Gold).Sized(1500, 1500);
        var spirit = page.AddBox("spirit").Sized(0, 0);
        spirit.AddRays(Palette.Gold with { A = 0.7f }, 760, 0);
        AddWingedHeart(spirit);
        // Revive waits 0.2 s and then 1.9 s after showing this page, which adds up to the clip's
        // 2.1 s.
        return page.AddClips(("Revive", 2.1f, Pose));

        void Pose(float time)
        {
            light.Alpha = Ease.OutQuad.Between(0, 0.3f, time);
            // Sinks from 480 to 320 in the first 0.8 s, hovers, and then plunges to 40 by 1.6 s.
            // InBack draws it up a little before the plunge.
            float descent = 160 * Ease.OutCubic.Between(0, 0.8f, time) + 280 * Ease.InBack.Between(1, 1.6f, time);
            spirit.Offset = new Vector2(0, 480 - descent);
            // Grows to full size in half a second and shrinks to nothing between 1.4 and 1.7 s,
            // while the ring starts to spread at 1.6 s.
            spirit.Scale(Ease.OutBack.Between(0, 0.5f, time) - Ease.InQuad.Between(1.4f, 1.7f, time));
            ring.Spread(Ease.OutQuad.Between(1.6f, 2.1f, time));
        }
    }

    private Animator BuildOffer(Widget page)
    {
        var backdrop = page.AddBackdrop();
        fadeGroup = page.Child("card").Add<Opacity>().At(Anchor.Center, 0, -30, 920, 660);
        fadeGroup.AddPicture("ui/kit/window").Stretch(0, -16, 0, 0);
        var emblem = fadeGroup.AddBox("emblem").At(Anchor.Center, 0, 100, 0, 0);
        emblem.AddRays(Palette.Gold with { A = 0.6f }, 460, 0);
        AddWingedHeart(emblem);
        fadeGroup.AddRibbon("再战一次").Ribbon.At(Anchor.Top, 0, 66, 720, 150);
        fadeGroup.AddText("复活说明", Lettering.Body).Along(Anchor.Bottom, 110, inset: 160, ends: 70);
        fadeGroup.AddButton("结束本局", Tone.Red, Death).At(Anchor.Bottom, -204, 50, 380, 92);
        adButton = fadeGroup.AddButton("复活", Tone.Gold, ClickAdRebirth, "ui/icons/video")
            .At(Anchor.Bottom, 204, 50, 380, 92).button;
        // Read once, before any pose changes it. Pose scales this value, and would lose it if it
        // read the backdrop's own alpha each time.
        float darkness = backdrop.Alpha;
        return page.AddClips(("Open", 0.35f, Pose));

        void Pose(float time)
        {
            fadeGroup.Alpha = Ease.OutQuad.Between(0, 0.2f, time);
            backdrop.Alpha = darkness * fadeGroup.Alpha;
            fadeGroup.Scale(0.6f + 0.4f * Ease.OutBack.Between(0, 0.35f, time));
        }
    }

    private static void AddWingedHeart(Widget parent)
    {
        var figure = parent.AddBox("winged heart").Sized(0, 0);
        var (right, left) = (AddWing(1), AddWing(-1));
        figure.AddPicture("ui/death/heart").Sized(200, 250);
        // One sine wave every 0.9 s: a quarter of the way through, the figure is 8 lower and the
        // wings are tilted by 14 and -14.
        figure.Loop(0.9f, phase =>
        {
            float beat = MathF.Sin(phase * MathF.Tau);
            figure.Offset = new Vector2(0, -8 * beat);
            right.Tilt(14 * beat);
            left.Tilt(-14 * beat);
        });

        Widget AddWing(int side)
        {
            // The box has no size and serves as the joint: tilting it swings the picture, which
            // sits 84 further out, around the shoulder. A side of -1 mirrors both place and
            // picture.
            var shoulder = figure.AddBox("wing").At(Anchor.Center, 60 * side, -24, 0, 0);
            shoulder.AddPicture("ui/death/wing").At(Anchor.Center, 84 * side, 34, 190, 150).Object.LocalScale = new(side, 1, 1);
            return shoulder;
        }
    }
}
