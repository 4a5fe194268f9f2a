/*
 * Dresses the screen for a win or a defeat and reveals it piece by piece. BuildSkies prepares both
 * backgrounds during Build, and ShowOutcome later turns on the one that gameRoundData.success
 * calls for. Unfold then runs over several frames: it flattens the figures and buttons, waits
 * until the panel takes input, grows them in turn and ends with RingTill.
 */
namespace Quellmarsh.Game;

// How the result makes its entrance: in confetti after a win, in rain after a defeat.
public sealed partial class GameOverPanel
{
    private const float RowGap = 0.15f, RowSeconds = 0.3f;

    private readonly AudioObject failureAudio = Sound("result/lost"), tillAudio = Sound("result/coins");

    private void BuildSkies()
    {
        var won = this.AddBox("won");
        won.AddRays(Palette.Gold with { A = 0.6f }, 2600, y: 440);
        Shower.AddTo(won, "ui/result/confetti", new Vector2(22, 34), seconds: 7, sway: 40,
            Palette.Gold, Palette.Red, Palette.Sky, Palette.Green, Palette.Cream);

        var lost = this.AddBox("lost");
        lost.AddPicture("ui/death/gloom", DiePanel.Blood);
        Shower.AddTo(lost, "ui/result/rain", new Vector2(6, 110), seconds: 1.3f, sway: 0, Palette.Soft with { A = 0.3f });
        failureButtonBg = this.AddPicture("ui/death/stroke").At(Anchor.Center, 0, ButtonsY, 1400, 130).Object;
        (successBg, failureBg) = (won.Object, lost.Object);
    }

    private void ShowOutcome()
    {
        bool won = gameRoundData.success;
        titleText.Text = won ? MutilangManager.GetMuti("挑战成功") : MutilangManager.GetMuti("挑战失败");
        (levelIcon.Sprite, actorIcon.Sprite) = (levelConfig.icon, playerActorMessage.actorIcon);
        successBg.SetActive(won);
        failureBg.SetActive(!won);
        failureButtonBg.SetActive(!won);
        // Rocks the actor 5 degrees to each side every 1.4 seconds.
        if (won) actorIcon.Loop(1.4f, phase => actorIcon.Tilt(5 * MathF.Sin(phase * MathF.Tau)));
        else
        {
            (ribbon.Grey, levelIcon.Grey) = (0.85f, 0.7f);
            failureAudio.Play();
        }
    }

    private IEnumerator<Wait?> Unfold()
    {
        fadeGroup.BlocksPointer = false;
        // Done before the first yield, so that no figure is seen at full size while the loop below
        // waits.
        foreach (var part in contents.Append<Behaviour>(downButtons)) part.Scale(0);

        // An interstitial would hide the show, so that waits for it.
        do yield return null;
        while (!TakesInput);

        foreach (var (index, row) in contents.Index())
        {
            row.Color = new Color(gameRoundData.success ? 0 : 0.3f, 0, 0, 0.64f);
            Grow(row, index * RowGap);
        }
        // With six rows the last starts at 0.75 s and the buttons at 0.9 s. They are full at 1.2
        // s, just when HoldInput gives the pointer back and focuses doneButton.
        Grow(downButtons, contents.Length * RowGap).With(Ease.Linear).Then(RingTill);
        HoldInput(contents.Length * RowGap + RowSeconds, () => doneButton);

        Tween Grow(Behaviour part, float delay) =>
            Animate(0, 1, RowSeconds, height => part.Object.LocalScale = new Vector3(1, height, 1)).Delayed(delay);
    }

    private void RingTill()
    {
        // Also reached after a doubled reward. A round that earned nothing stays silent.
        if (totleGetMoney <= 0) return;
        tillAudio.Play();
        totalPop.Play();
    }
}
