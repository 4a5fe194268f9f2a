/*
 * Builds the window in which a gift code is typed, and fills the fields that the panel's logic
 * works with. Confirming the field and pressing the button both end in OnConfirmClick, so the
 * checks there cover either way in.
 */
namespace Quellmarsh.Game;

public sealed partial class GiftPanel
{
    private InputField inputField = null!;
    private SceneObject loading = null!;
    private Widget content = null!;
    private Opacity fadeGroup = null!;

    protected internal override void Build()
    {
        var window = this.AddWindow("礼包码", 960, 720);
        (content, fadeGroup) = (window.Frame, fadeGroupForTween!);

        var well = window.Body.AddWell().Along(Anchor.Top, 310, 8, 10);
        var prize = well.AddBox("prize").At(Anchor.Left, 16, 0, 310, 310);
        prize.AddRays(Palette.Sky with { A = 0.6f }, 310, y: 0);
        prize.AddIcon("ui/rewards/gift", 0).At(Anchor.Center, 0, 4, 220, 220).Bob();
        well.AddText("输入礼包码领取奖励", Lettering.Heading.Left with { Size = 40 }).Stretch(344, 150, 30, 30);
        well.AddText("每个礼包码只能使用一次", Lettering.Body.Left with { Size = 29 }).Stretch(344, 50, 30, 164);

        defaultSelected = inputField = window.Body.AddInputField("请输入礼包码").Along(Anchor.Bottom, 100, 140, 10);
        inputField.Submitted += _ => OnConfirmClick();
        var confirm = window.Body.AddButton("兑换", Tone.Gold, OnConfirmClick).At(Anchor.Bottom, 0, 14, 400, 100);
        // One control per row, from top to bottom, so the focus moves straight down from the close
        // button to the field and on to the confirm button.
        Links.LinkRows([window.Close.button], [inputField], [confirm.button]);
        // Whether this object is active also serves as the flag by which OnConfirmClick ignores
        // presses during a request.
        loading = BusyIndicator.Create(this);
    }
}
