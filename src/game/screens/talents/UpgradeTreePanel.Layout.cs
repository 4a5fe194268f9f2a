/*
 * Builds the window of the talent shop, wires its buttons to the handlers, and links the controls
 * for keys. Build lays out the grid, the row of points and revert button below it, and the details
 * on the right. BuildCard makes a card whose arrays are later read by index, so their order is a
 * contract with RefreshLevelState and OnSelectItem. LinkButtons runs again on each selection,
 * because the chosen card and the visible buttons change.
 */
namespace Quellmarsh.Game;

public sealed partial class UpgradeTreePanel
{
    /// <summary>
    /// Sockets made on a card. RefreshLevelState hides those from a talent's maxLevel upwards, so a
    /// talent with more levels than this would need it raised.
    /// </summary>
    private const int MostLevels = 5;

    private ToolIcon selectToolIcon = null!;
    private Label selectToolDesc = null!, priceText = null!, pointText = null!;
    private Control buyButton = null!, pointButton = null!, isMaxLevelButton = null!, revertButton = null!, closeButton = null!;
    private AudioObject upAudio = null!, revertAudio = null!;
    private AutoSetUIGrideNav autoSetUIGrideNav = null!;

    protected internal override void Build()
    {
        var window = this.AddWindow("天赋", 1400, 920);
        closeButton = window.Close.button;
        // Four columns of 204 with three gaps of 8 make 840, and three rows of 220 with two gaps
        // of 6 make 672, so twelve cards fill the area exactly.
        var grid = window.Body.Child("talents").Add(new Grid { CellSize = new(204, 220), Spacing = new(8, 6), Columns = 4 })
            .At(Anchor.TopLeft, 0, 0, 840, 672);
        // One card is made here, and Show asks for the others as it goes through the talents.
        items.Add(new Template("talent", BuildCard).Make(Stage, grid.Object).Get<CommonUIItem>());

        DiamondCountTip.AddTo(window.Body).At(Anchor.BottomLeft, 16, 16, DiamondCountTip.Width, DiamondCountTip.Height);
        var points = window.Body.AddWell().At(Anchor.BottomLeft, 306, 16, 160, DiamondCountTip.Height);
        points.AddIcon("items/talent-point", 0).At(Anchor.Left, -10, 2, 84, 84);
        pointText = points.AddLabel(Lettering.Button.Right).OnOneLine().Stretch(80, 6, 24, 6);
        revertButton = window.Body.AddButton("重置天赋", Tone.Red, ClickRevert, "ui/icons/video")
            .At(Anchor.BottomLeft, 490, 0, 350, 92).button;

        AddDetails(window.Body.AddWell().Along(Anchor.Right, 452));
        autoSetUIGrideNav = grid.Object.Add(new AutoSetUIGrideNav { up = closeButton, down = revertButton });
        (upAudio, revertAudio) = (Sound("ui/talent"), Sound("result/coins"));
    }

    private void BuildCard(SceneObject card)
    {
        var (button, face) = card.MakeCardButton();
        var chosen = face.AddGlow(Palette.Gold with { A = 0.55f }).At(Anchor.Top, 0, 14, 180, 170);
        var icon = face.Child("talent").Add<ToolIcon>();
        icon.icon = icon.AddIcon(null, 0).At(Anchor.Top, 0, -22, 96, 96);
        icon.toolName = icon.AddLabel(Lettering.Tag with { Size = 24 }).OnOneLine().Along(Anchor.Bottom, 38, inset: 58, ends: 14);
        var pips = face.AddRow(4).Along(Anchor.Bottom, 24, inset: 30);
        var affordable = face.AddIcon("items/coins", 0).At(Anchor.TopRight, -10, -10, 40, 40);

        // In images, 0 is the coin that marks an affordable talent and 1 the glow of the chosen
        // one. The gameObjects are the pips in order of level.
        var item = card.Add(new CommonUIItem
        {
            button = button,
            toolIcons = [icon],
            images = [affordable, chosen],
            gameObjects = [.. Enumerable.Range(0, MostLevels).Select(_ => AddPip(pips))],
        });
        // A click moves the focus on to the buy button. Mere selection updates the details and
        // leaves the focus in the grid, or the keys could not travel across the cards.
        item.OnClickEvent += OnSelectItem;
        item.OnSelectEvent += OnSelectItemNotSelectBuy;
    }

    /// <summary>
    /// Returns the inner pip and not its socket. RefreshLevelState reaches the socket as the pip's
    /// parent, so this nesting must stay.
    /// </summary>
    private static SceneObject AddPip(Row pips) =>
        pips.AddIcon("ui/talents/socket", 24).AddPicture("ui/talents/pip").Object;

    private void AddDetails(Image well)
    {
        selectToolIcon = well.AddToolMedallion().At(Anchor.Top, 0, -30, 184, 184);
        selectToolIcon.toolName = well.AddLabel(Lettering.Heading).OnOneLine().Along(Anchor.Top, 60, inset: 226, ends: 20);
        selectToolDesc = well.AddLabel(Lettering.Body with { Color = Palette.Green }).Along(Anchor.Top, 150, inset: 296, ends: 24);

        var cost = well.AddRow(10).Along(Anchor.Bottom, 64, inset: 240);
        cost.AddIcon("items/coins", 60);
        priceText = cost.AddLabel(Lettering.Heading with { Color = Palette.Gold }).OnOneLine();
        buyButton = AddChoice(well.AddButton("升级天赋", Tone.Gold, OnClickBuy), 130);
        // Shares the place of the buy button at height 130; OnSelectItem shows one of the two. The
        // point button below ends at 26 + 92 = 118, which leaves a gap of 12.
        isMaxLevelButton = AddChoice(well.AddButton("最高等级", Tone.Grey), 130);
        pointButton = AddChoice(well.AddButton("使用天赋点", Tone.Blue, OnClickBuyByPint, "items/talent-point"), 26);

        static Control AddChoice(ButtonSetting setting, float height) => setting.At(Anchor.Bottom, 0, height, 400, 92).button;
    }

    /// <summary>The buttons lead back to the chosen talent, and the last column leads to them.</summary>
    private void LinkButtons(Control first)
    {
        autoSetUIGrideNav.Set(right: first);
        var chosen = selectItem.button!.button;
        // At the highest level the point button is hidden, so the way down skips it and goes to
        // the revert button.
        first.Link(Direction.Left, chosen).Link(Direction.Up, closeButton)
            .Link(Direction.Down, first == buyButton ? pointButton : revertButton);
        pointButton.Link(Direction.Left, chosen).Link(Direction.Up, buyButton).Link(Direction.Down, revertButton);
        revertButton.Link(Direction.Right, first);
    }
}
