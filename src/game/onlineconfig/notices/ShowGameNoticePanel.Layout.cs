/*
 * Builds the notice board's window and keeps the widgets that change with the notices in fields.
 * The body holds two sibling boxes: the board, with a list of labels beside a page of header, text
 * and link button, and the box for when there is no notice. BuildLabel is the recipe that
 * infoTemplate uses for a label.
 */
namespace Quellmarsh.Game;

public sealed partial class ShowGameNoticePanel
{
    private const float LabelsWidth = 400;
    private const float HeaderRoom = 92;
    private const float LinkRoom = 112;

    private readonly Template infoTemplate = new("label", BuildLabel);
    private Widget leftLabelContent = null!;
    private SceneObject noticeInfoGo = null!;
    private SceneObject noNoticeGo = null!;
    private Label header = null!;
    private ScrollingText txt_Contents = null!;
    private Label txt_NoNotice = null!;
    private ButtonSetting btn_ClickEnter = null!;
    private Button closeButton = null!;

    protected internal override void Build()
    {
        var window = AddModalWindow("公告", 1400, 860, CanvasOrder.Online);
        closeButton = window.Close.button;

        var board = window.Body.AddBox("board");
        noticeInfoGo = board.Object;
        leftLabelContent = board.AddBox("labels").Along(Anchor.Left, LabelsWidth).AddScrollList(spacing: 6).Entries.Widget;
        // The page starts at 400 + 44 = 444, which leaves a gap of 44 beside the labels.
        var page = board.AddBox("page").Stretch(LabelsWidth + 44, 4, 4, 0);
        header = page.AddLabel(Lettering.Heading.Left with { Color = Palette.Gold }).Verbatim().Along(Anchor.Top, 84, ends: 16);
        txt_Contents = ScrollingText.AddTo(page);
        txt_Contents.Link(Direction.Up, closeButton);
        // The index is read at the click, not here, so one button serves whichever notice is
        // current.
        btn_ClickEnter = page.AddButton("查看详情", Tone.Green, () => OnClickEnter(lastNoticeIndex)).At(Anchor.Bottom, 0, 0, 560, 92);
        btn_ClickEnter.text.Verbatim();
        // With the link above, moving up leads from this button to the text and then to the close
        // button.
        btn_ClickEnter.button.Link(Direction.Up, txt_Contents);

        var empty = window.Body.AddBox("empty");
        noNoticeGo = empty.Object;
        // Glow and bell share the centre 0, 110, so the glow reaches 120 units past the bell on
        // each side. Move them together.
        empty.AddGlow(Palette.Gold with { A = 0.25f }).At(Anchor.Center, 0, 110, 460, 460);
        empty.AddIcon("ui/online/bell", 0).At(Anchor.Center, 0, 110, 220, 220);
        txt_NoNotice = empty.AddLabel(Lettering.Message).Verbatim().At(Anchor.Center, 0, -140, 1000, 200);
    }

    /// <summary>
    /// Static because a field initializer, which cannot use the instance, passes it to the
    /// template.
    /// </summary>
    private static void BuildLabel(SceneObject root)
    {
        var (label, face) = OnlineRow.Build(root, 0, 150);
        label.image = face.AddPlate(UsualLabel).Stretch(7, 15, 7, 7);
        var white = Lettering.Tag.Left with { Color = Color.White };
        label.detail = face.AddLabel(white with { Size = 22, Outline = 3 }).Verbatim().OnOneLine().Along(Anchor.Top, 30, 16, 26);
        // The 46 clears the detail line, which starts at 16 and is 30 high.
        label.heading = face.AddLabel(white).Verbatim().Stretch(26, 22, 26, 46);
    }
}
