/*
 * Builds the pause window, with the statistics on the left and a column of title, two tool shelves
 * and three buttons on the right. It fills the fields that Show writes to, so it has to run first.
 */
namespace Quellmarsh.Game;

public sealed partial class PausePanel
{
    private const int SlotsInRow = 6;
    private const float ToolsWidth = 864;

    protected internal override void Build()
    {
        var body = this.AddWindow("暂停", 1400, 860).Body;
        // The well ends 884 short of the right edge: 864 for the tools and a gap of 20.
        playerProperty = PlayerProperty.AddTo(body.AddWell().Stretch(0, 0, ToolsWidth + 20, 0)).Stretch(10, 12, 10, 16);

        var tools = body.AddBox("tools").Along(Anchor.Right, ToolsWidth);
        titleText = tools.AddLabel(Lettering.Heading).OnOneLine().Along(Anchor.Top, 64);
        // This shelf ends at 76 + 254 = 330, which leaves 14 before the next one at 344.
        weaponIcons = AddShelf("武器", 76);
        otherIcons = AddShelf("被动道具", 344);

        var buttons = tools.AddBox("buttons").Along(Anchor.Bottom, 92, inset: 4);
        buttons.AddButton("放弃", Tone.Red, Restart).At(Anchor.Left, 0, 0, 280, 92);
        buttons.AddButton("设置", Tone.Blue, OpenSettingPanel).Sized(280, 92);
        defaultSelected = buttons.AddButton("继续", Tone.Green, Close).At(Anchor.Right, 0, 0, 280, 92).button;

        ToolIcon[] AddShelf(string headingKey, float top)
        {
            var (box, icons) = tools.AddWell().Along(Anchor.Top, 254, inset: top).AddToolShelf(headingKey, SlotsInRow);
            box.Offset = new Vector2(0, -2);
            return icons;
        }
    }
}
