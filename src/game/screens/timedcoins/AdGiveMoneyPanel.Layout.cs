/*
 * Builds two blocks in the same window, one that offers the coins for a video and one that waits
 * for the next offer. ShowBlock switches between them, and ShowOffer and ShowWait fill their
 * labels, so each block has its own amount and footnote. AddHoard and AddFootnote make these parts
 * for both blocks, which keeps the two aligned when the state changes.
 */
namespace Quellmarsh.Game;

public sealed partial class AdGiveMoneyPanel
{
    private SceneObject canGetGo = null!, cantGetGo = null!, nextTipGo = null!, tomorrowGo = null!;
    private Label moneyCountText = null!, moneyAddTipText = null!, todayCanGetCountText = null!;
    private Label moneyCountText2 = null!, todayCanGetCountText2 = null!, timerText = null!;
    private Button claimButton = null!, closeButton = null!;

    protected internal override void Build()
    {
        var window = this.AddWindow("免费金币", 960, 800);
        closeButton = window.Close.button;

        var offer = window.Body.AddBox("offer");
        canGetGo = offer.Object;
        moneyCountText = AddHoard(offer, lit: true);
        moneyAddTipText = offer.AddLabel(Lettering.Body with { Color = Palette.Green, Size = 28 })
            .Along(Anchor.Bottom, 84, 172, 20);
        // Its top is at 58 + 100 = 158, just below the tip that starts at 172.
        claimButton = offer.AddButton("观看广告", Tone.Gold, OnGetRewardClick, "ui/icons/video")
            .At(Anchor.Bottom, 0, 58, 480, 100).button;
        todayCanGetCountText = AddFootnote(offer);

        var wait = window.Body.AddBox("wait");
        cantGetGo = wait.Object;
        moneyCountText2 = AddHoard(wait, lit: false);
        // Takes the same place as the "tomorrow" text below. ShowWait shows the countdown while
        // claims remain today, and the text when they are used up.
        var next = wait.AddBox("next").Along(Anchor.Bottom, 180, 62);
        nextTipGo = next.Object;
        next.AddText("距离下次领取", Lettering.Body).Along(Anchor.Top, 56);
        timerText = next.AddWell().At(Anchor.Bottom, 0, 6, 340, 108)
            .AddLabel(Lettering.Title with { Size = 68, Color = Palette.Sky }).OnOneLine().Stretch(new Edges(16, 4));
        tomorrowGo = wait.AddText("明天再来吧", Lettering.Heading).Along(Anchor.Bottom, 180, 62).Object;
        todayCanGetCountText2 = AddFootnote(wait);
    }

    /// <summary>The pot of coins over the label of their number.</summary>
    private static Label AddHoard(Widget block, bool lit)
    {
        var well = block.AddWell().Along(Anchor.Top, 392, 8, 10);
        // Keeps the rays, 760 across, within a well that is 392 high.
        well.Object.Add<Mask>();
        if (lit) well.AddRays(Palette.Gold with { A = 0.55f }, 760, y: 50);
        well.AddGlow(Palette.Gold with { A = lit ? 0.45f : 0.1f }).At(Anchor.Center, 0, 50, 420, 340);
        var hoard = well.AddIcon("ui/rewards/pot", 0).At(Anchor.Center, 0, 52, 270, 270);
        // The pot moves while coins can be claimed, and is greyed while they cannot.
        if (lit) hoard.Bob();
        else hoard.Grey = 0.55f;

        var amount = well.AddRow(14).Along(Anchor.Bottom, 100, 14);
        amount.AddIcon("ui/display/coin", 72);
        return amount.AddLabel(Lettering.Title with { Size = 76, Color = lit ? Palette.Gold : Palette.Soft }).OnOneLine();
    }

    private static Label AddFootnote(Widget block) =>
        block.AddLabel(Lettering.Caption with { Size = 28, Color = Palette.Soft }).OnOneLine().Along(Anchor.Bottom, 44, 2, 10);
}
