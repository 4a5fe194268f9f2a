/*
 * Lays out the result screen and keeps the widgets that are filled later. Build places the skies
 * first, then the result box with its ribbon, card, figures, statistics, shelves, hints and
 * buttons, handing each kind of part to a helper. No result of the round is read here, so the
 * labels and icons stay blank until Show writes them. Rows are found again by position:
 * levelMessages, canUnlockMessages and the texts, images and gameObjects inside each item are
 * indexed elsewhere, so their order is a contract.
 */
namespace Quellmarsh.Game;

public sealed partial class GameOverPanel
{
    private const float NoteSize = 25, ButtonsY = -474, Gap = 12;
    private const float CardWidth = 250, StatisticsWidth = 390, ShelfHeight = 196, ShelfScale = 0.78f;

    public ToolIcon[] weaponIcons = [], otherIcons = [];

    private CommonUIItem[] levelMessages = [], canUnlockMessages = [];
    private Image[] contents = [];
    private Label titleText = null!, levelNameText = null!, actorNameText = null!;
    private Image ribbon = null!, levelIcon = null!, actorIcon = null!;
    private PlayerProperty playerProperty = null!;
    private SceneObject successBg = null!, failureBg = null!, failureButtonBg = null!;
    private Row downButtons = null!;
    private Button doubleGetButton = null!, doneButton = null!;
    private Pop totalPop = null!;

    protected internal override void Build()
    {
        isTopPanel = true;
        fadeGroupForTween = Object.Add<Opacity>();
        this.AddBackdrop();
        BuildSkies();

        // Two opacities are kept. The one on the panel itself covers the skies too, while this one
        // covers the result box with all its buttons, and its BlocksPointer is what opens and
        // shuts them to the pointer. The skies lie outside this box, so scaling contentForTween
        // leaves them alone.
        fadeGroup = this.Child("result").Add<Opacity>();
        contentForTween = fadeGroup.Widget;
        var frame = fadeGroup.AddBox("window").At(Anchor.Center, 0, 68, 1410, 760);
        frame.AddPicture("ui/kit/window").Stretch(0, -16, 0, 0);
        (ribbon, titleText) = frame.AddRibbon("");
        ribbon.At(Anchor.Top, 0, 80, 720, 150);

        var body = frame.AddBox("body").Stretch(32, 30, 32, 66);
        // Leaves 196 + 12 = 208 free for the shelves. The body is 760 - 30 - 66 = 664 high, so 456
        // remain, which the figures fill exactly: five rows of 64, one of 96 and five gaps of 8.
        // Another row needs room from somewhere.
        var top = body.AddBox("figures").Stretch(0, ShelfHeight + Gap, 0, 0);
        BuildCard(top.AddWell().Along(Anchor.Left, CardWidth));
        BuildFigures(top.AddColumn(8).Stretch(CardWidth + Gap, 0, StatisticsWidth + Gap, 0));
        playerProperty = PlayerProperty.AddTo(top.AddWell().Along(Anchor.Right, StatisticsWidth)).Stretch(6, 6, 6, 10);
        weaponIcons = AddShelf(body, "武器", Anchor.BottomLeft);
        otherIcons = AddShelf(body, "被动道具", Anchor.BottomRight);

        // Holds three hints of 36 each, 108 in all. RefreshCanUnlock has three kinds of hint to
        // show, so a fourth kind would need another row here.
        var hints = fadeGroup.AddColumn().At(Anchor.Center, 0, -370, 1400, 108);
        canUnlockMessages = [AddHint(hints), AddHint(hints), AddHint(hints)];
        downButtons = fadeGroup.AddRow(40).At(Anchor.Center, 0, ButtonsY, 1400, 92);
        doubleGetButton = downButtons.AddButton("领取双倍奖励", Tone.Gold, ClickDoubleGetCoin, "ui/icons/video").button;
        doneButton = downButtons.AddButton("回到营地", Tone.Green, ClickDone).button;
    }

    private void BuildCard(Image card)
    {
        levelNameText = card.AddLabel(Lettering.Tag).Along(Anchor.Top, 92, inset: 8, ends: 12);
        var border = card.AddPlate(Palette.Ink).At(Anchor.Top, 0, -100, CardWidth - 20, 212);
        border.BorderScale = 0.5f;
        var scene = border.Child("scene").Add<Mask>().Stretch(6);
        // Larger than the space inside the border, so the mask crops it. The actor is added to the
        // card instead, which lets it stand out over the border uncropped, and its pivot at the
        // bottom makes it rock about its feet.
        levelIcon = scene.AddIcon(null, 0).Sized(352, 220);
        actorIcon = card.AddIcon(null, 0).At(Anchor.Top, 0, -122, 184, 184).Pivoted(Anchor.Bottom);
        actorNameText = card.AddLabel(Lettering.Tag with { Color = Palette.Sky }).OnOneLine()
            .Along(Anchor.Top, 48, inset: 318, ends: 12);
        DiamondCountTip.AddTo(card).At(Anchor.Bottom, 6, 14, CardWidth - 36, DiamondCountTip.Height);
    }

    private void BuildFigures(Column list)
    {
        // The order must match the values in ShowFigures, which are paired with these rows by
        // position. The total has to stay last, because it is reached as levelMessages[^1].
        levelMessages =
        [
            AddFigure(list, "挑战角色", "items/role"),
            AddFigure(list, "存活时间", "icons/stats/duration"),
            AddFigure(list, "击杀数量", "ui/display/kills"),
            AddFigure(list, "最终等级", "icons/stats/growth"),
            AddFigure(list, "拾取/*金币*/", "ui/display/coin"),
            AddFigure(list, "累计金币", "items/coins").Sized(0, 96),
        ];
        // These are the plates, not the rows. Unfold squashes a plate together with its icon and
        // texts, while the row around it keeps its height, so the column does not shift.
        contents = [.. levelMessages.Select(row => row.images[0])];
        var (name, total) = (levelMessages[^1].texts[0], levelMessages[^1].texts[1]);
        (name.Color, total.Color, total.Size, total.OutlineWidth) = (Palette.Cream, Palette.Gold, 58, 6);
        totalPop = Pop.AddTo(levelMessages[^1], 0.08f);
    }

    private static CommonUIItem AddFigure(Column list, string key, string icon)
    {
        var row = list.Child("figure").Add<CommonUIItem>().Sized(0, 64);
        var plate = row.AddPlate(Palette.Ink);
        plate.AddIcon(icon, 0).At(Anchor.Left, 12, 0, 46, 46);
        row.images = [plate];
        row.texts =
        [
            plate.AddText(key, new Lettering(28, Palette.Soft).Left).OnOneLine().Along(Anchor.Left, 240, inset: 68),
            plate.AddLabel(new Lettering(32, Palette.Cream).Right).OnOneLine().Stretch(262, 0, 18, 0),
        ];
        return row;
    }

    private ToolIcon[] AddShelf(Widget body, string headingKey, Anchor corner)
    {
        var (box, icons) = body.AddWell().At(corner, 0, 0, 667, ShelfHeight).AddToolShelf(headingKey, 6);
        box.Scale(ShelfScale);
        foreach (var icon in icons)
            icon.OnClickEvent += slot => uiManager.ShowUIPanel(nameof(ToolDescPanel), null, slot.toolConfig!.toolId);
        return icons;
    }

    private static CommonUIItem AddHint(Column list)
    {
        // The star is kept apart in gameObjects, so that the row can also show a plain message
        // without it.
        var row = list.AddRow(10).Sized(0, 36).Object.Add<CommonUIItem>();
        row.gameObjects = [row.AddIcon("ui/levelup/star", 32).Object];
        row.texts = [row.AddLabel(Lettering.Tag with { Size = 26 }).OnOneLine()];
        return row;
    }
}
