/*
 * Draws a chest's quality as soon as it is shown and then only stages the result. Count raises the
 * tip from quality 0 to the drawn index and ends by running Grant, which plays the result, adds
 * the experience and closes the panel. SkipAnim stops Count and goes to Grant early, and animing,
 * set by Count and cleared by Grant, keeps a skip from starting a second one. The game stays
 * paused under this panel's name until RealClose lifts it, so the waits here run in real time.
 */
namespace Quellmarsh.Game;

/// <summary>Opens a chest: draws its quality, counts up to it, and grants the experience of that many levels.</summary>
public sealed partial class ChestPanel : RoundPanel
{
    private const string Opening = "宝箱动画", Result = "宝箱动画3";
    private const float StepSeconds = 2;

    public float[] qualityWeight = [56, 28, 12, 4], qualityWeightAddLucky = [0, 4, 4, 2];
    public int[] qualityToUpLevel = [1, 2, 3, 5];

    private bool animing;
    private Sequence counting;
    private Tween growth;

    public int qualityIndex { get; private set; }

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (CloseIfTooLate()) return;
        Game.PauseFor(nameof(ChestPanel));
        // Luck shifts the odds without changing the weight of quality 0: with lucky at 3 the
        // weights are 56, 40, 24 and 10. Both arrays need an entry for each quality.
        float[] weights = [.. qualityWeight.Select((weight, i) => weight + qualityWeightAddLucky[i] * Player.lucky)];
        qualityIndex = Expand.GetRandomByWeight(weights, bySeedStatic: true);
        VornLog.Log($"宝箱品质{qualityIndex}");
        playerIcon.Sprite = Game.usefulAssets.actorMessages.GetActorMessage(Player.playerID)?.actorIcon;
        scatter = new RandomStream(Time.Frame);
        HoldInput(0.4f, () => animing ? skipButton : null);
        counting = Run(Count());
    }

    public void SkipAnim()
    {
        if (!animing) return;
        counting.Stop();
        Run(Grant());
    }

    public override void Close()
    {
        base.Close();
        RealClose(true);
    }

    public override void RealClose(bool destroy)
    {
        openChestAudio.Stop();
        base.RealClose(destroy);
        Game.ResumeFrom(nameof(ChestPanel));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (TakesInput && uiManager.cancelAction.Triggered) SkipAnim();
    }

    /// <summary>
    /// Grows by 0.4 a quality, from 0.8 at quality 0 to 2 at quality 3.
    /// </summary>
    private static float TipScale(int quality) => 0.8f + 0.4f * quality;

    private IEnumerator<Wait?> Count()
    {
        animing = true;
        levelTip.Text = "";
        chestAnim.Play(Opening, 0);
        openChestAudio.Play();
        yield return Wait.RealSeconds(Expand.GetClipLength(chestAnim, Opening) + 0.5f);

        levelTip.Scale(TipScale(0));
        for (int step = 0; step <= qualityIndex; step++)
        {
            ShowQuality(step);
            growth = levelTip.Object.TweenScale(TipScale(step), 0.5f).With(Ease.OutBounce).InRealTime();
            Expand.GetValueInRange(upLevelAudios, step).Play();

            // By the clock rather than by a wait each, which slow frames would draw out.
            int count = 20 * (step + 1), thrown = 0;
            // Goes on until the crystals are out and the step's two seconds are over, whichever is
            // later.
            for (float time = 0; thrown < count || time < StepSeconds; time += Time.UnscaledDelta)
            {
                // Throws whatever is due by now. At step 3 the 80 crystals come 0.025 s apart, so
                // if the second frame is at 0.06 s, it throws two.
                for (; thrown < count && thrown * StepSeconds / count <= time; thrown++) ThrowCrystal(step);
                yield return null;
            }
            yield return Wait.RealSeconds(0.5f);
        }
        Run(Grant());
    }

    private IEnumerator<Wait?> Grant()
    {
        animing = false;
        Focus(null);
        fadeGroup.Object.SetActive(false);
        openChestAudio.Stop();
        resultAudio.Play();
        ShowQuality(qualityIndex);
        // After a skip the last step's tween may still be running, and would overwrite the final
        // scale set next.
        growth.Stop();
        levelTip.Scale(TipScale(qualityIndex));
        chestAnim.Play(Result, 0);
        yield return Wait.RealSeconds(Expand.GetClipLength(chestAnim, Result));

        int levels = Expand.GetValueInRange(qualityToUpLevel, qualityIndex);
        var table = Game.levelExpMap.exp;
        // Adds up the table's entries for the levels to be gained: at level 4 with quality 2 these
        // are three, 5, 6 and 7.
        Player.AddExp(Enumerable.Range(Player.level + 1, levels).Sum(level => Expand.GetValueInRange(table, level)));
        Close();
    }
}
