/*
 * Builds the title screen's widgets: a camp view and a role view, each inside its own Overlay,
 * then the side panel for maps and layers, and the diamond counter. The builders keep the widgets
 * that change later in fields, and the class's other methods fill and switch them when a role or a
 * level is selected. Controls are linked for keys and gamepad after they have been made. Build
 * reads the selectable roles and the map list, so the camp scene and the assets must be there
 * beforehand.
 */
namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    private const float Margin = 40;
    private const float CardWidth = 500, CardHeight = 660, CardTop = -140;
    private const float StripHeight = 170;

    private Overlay preSelectActor = null!, onSelectActor = null!;
    private SelectActorPanelSelectFrame selectActorPanelSelectFrame = null!;
    private AutoSetNavIgnorUnactive buttonAutoIgnore = null!;
    private OnlineEntries online = null!;
    private CampButton selecactorButton = null!;
    private Button startButton = null!, buyActorButton = null!;
    private ButtonSetting adTestUseButton = null!;
    private Image startButtonEfx = null!, levelIcon = null!, actorProgress = null!;
    private Label version = null!, startButtonText = null!, buyActorButtonText = null!, unlockTextTip = null!;
    private Label levelNameText = null!, levelDiffcultText = null!, levelDiffcultDescText = null!;
    private Label actorNameText = null!, actorDescText = null!, actorProgressText = null!;
    private List<ToolIcon> startToolIcons = [];
    /// <summary>
    /// The field has the same name as its type, which lets C# resolve the static AddTo call in
    /// BuildRoleView to the type. Under another type name that call would need to be changed too.
    /// </summary>
    private PlayerProperty PlayerProperty = null!;

    protected internal override void Build()
    {
        isTopPanel = true;
        // The field is set before the builder runs, and SetState later shows or hides the view
        // through it.
        BuildCampView((preSelectActor = Overlay.AddTo(this, "camp")).Content);
        BuildRoleView((onSelectActor = Overlay.AddTo(this, "role")).Content);
        BuildSidePanel();
        DiamondCountTip.AddTo(this).At(Anchor.TopRight, -Margin, -36, DiamondCountTip.Width, DiamondCountTip.Height);
    }

    private void BuildCampView(Widget view)
    {
        selecactorButton = view.Child("pick").Add<CampButton>().At(Anchor.Bottom, 0, 184, 620, 68);
        selecactorButton.Object.Add(new ButtonSetting { button = selecactorButton }).OnClickEvent += OnClickPreButton;
        selectActorPanelSelectFrame = SelectActorPanelSelectFrame.AddTo(this, selecactorButton);

        Wordmark.AddTo(view.Object).At(Anchor.Top, 0, -14, Wordmark.Width, Wordmark.Height)
            .Object.LocalScale = new Vector3(0.54f);
        version = view.AddLabel(Lettering.Caption.Right with { Size = 22, Outline = 3 }).OnOneLine()
            .At(Anchor.BottomRight, -20, 14, 220, 32);
        // The row has to exist before AddMenuButtons fills it, and the buttons have to exist
        // before the links below collect them.
        menu = view.AddRow(12).Along(Anchor.Bottom, 140, inset: 24);
        AddMenuButtons();
        Links.LinkRows([selecactorButton], [.. menu.Object.FindBelow<Control>(includeInactive: true)]);
        online = OnlineEntries.AddTo(view, Anchor.TopLeft, Margin, -30);
        // Up leads to the first of the online entries that takes part in navigation, inactive ones
        // included. With none, the link's target is null.
        selecactorButton.Link(Direction.Up, online.Object.FindBelow<Control>(includeInactive: true)
            .FirstOrDefault(control => control.Navigation.Mode != NavigationMode.None));
    }

    private void BuildRoleView(Widget view)
    {
        BuildRoleCard(view.AddCard().At(Anchor.TopLeft, Margin, CardTop, CardWidth, CardHeight));
        var statistics = view.AddCard().At(Anchor.TopRight, -Margin, CardTop, CardWidth, CardHeight);
        PlayerProperty = PlayerProperty.AddTo(statistics).Stretch(22, 30, 22, 24);

        // These three arrows do what ReadKeys does for cancel, tab left and tab right, so a change
        // to one side needs the same change on the other.
        AddArrow(view, -1, CloseOnSelect, "Esc", "B").At(Anchor.TopLeft, Margin, -22, 96, 96);
        AddArrow(view, -1, () => ChangeActor(-1), "Q", "LB").At(Anchor.Center, -330, 20, 96, 96);
        AddArrow(view, 1, () => ChangeActor(1), "E", "RB").At(Anchor.Center, 330, 20, 96, 96);

        var offers = view.AddRow(20).At(Anchor.Bottom, 0, 262, 800, 100);
        // The {0} is the price, which ShowUnlockState writes each time a role is shown.
        var buy = offers.AddButton("{0}购买", Tone.Gold, BuyActor, "items/coins");
        (buyActorButton, buyActorButtonText) = (buy.button, buy.text);
        adTestUseButton = offers.AddButton("试用一局", Tone.Blue, OfferTrial, "ui/icons/video");
        // The label is kept, but ShowUnlockState switches its parent, so that the pill disappears
        // together with its text.
        unlockTextTip = offers.AddPill(Palette.Panel).Text;

        var (map, layer) = BuildLevelCards(view);
        // The button is 150 high and starts at 50, while the cards beside it are 170 high and
        // start at 40, so it stands 10 units inside them at top and bottom.
        var start = view.AddButton("开始游戏", Tone.Green, OnClickStartGameButton)
            .At(Anchor.BottomRight, -Margin, Margin + 10, CardWidth, StripHeight - 20);
        (startButton, startButtonText, startButtonEfx) = (start.button, start.text, start.text.Object.Parent!.Get<Image>());
        (startButtonText.Size, startButtonText.OutlineWidth) = (Lettering.Title.Size, Lettering.Title.Outline);

        Links.LinkRows([buyActorButton, adTestUseButton.button], [map, layer, startButton]);
        // Up from the start button goes to the buy button by an explicit link, made after the rows
        // are linked.
        startButton.Link(Direction.Up, buyActorButton);
        // Its Set is called again whenever a role is shown or the role view is entered, because
        // the offer buttons come and go.
        buttonAutoIgnore = view.Object.Add<AutoSetNavIgnorUnactive>();
    }

    private void BuildRoleCard(Image card)
    {
        actorNameText = card.AddLabel(Lettering.Title with { Color = Palette.Gold }).OnOneLine().Along(Anchor.Top, 84, 24, 28);
        actorDescText = card.AddLabel(Lettering.Body with { Size = 29 }).Along(Anchor.Top, 200, 108, 32);

        var well = card.AddWell().Along(Anchor.Bottom, 200, 132, 26);
        well.AddText("初始武器", Lettering.Caption).Along(Anchor.Top, 40, 12);
        var tools = well.AddRow(8).Stretch(14, 14, 14, 52);
        // There are as many icons as the longest tool list needs: roles with 1, 3 and 2 tools give
        // three. ShowStartTools hides the surplus. Max throws if there are no roles.
        int most = Game.selectActorScene.playerActors.Max(model => model.defaultToolIDs.Length);
        startToolIcons = [.. Enumerable.Range(0, most).Select(_ => AddStartTool(tools))];

        actorProgressText = card.AddLabel(Lettering.Caption with { Color = Palette.Soft }).OnOneLine()
            .Along(Anchor.Bottom, 40, 78, 28);
        actorProgress = ActorProgressPanel.AddBar(card.AddBox("progress").Along(Anchor.Bottom, 34, 40, 32));
    }

    /// <summary>
    /// Returns the icon, whose parent is the whole entry. ShowStartTools relies on this to hide the
    /// icon and its name together.
    /// </summary>
    private static ToolIcon AddStartTool(Row row)
    {
        var entry = row.AddBox("tool").Sized(1, 120).Grow();
        var icon = entry.AddToolMedallion(120).At(Anchor.Left, 16, 0, 120, 120);
        icon.toolName = entry.AddLabel(Lettering.Button).Stretch(146, 0, 8, 0);
        return icon;
    }

    private (Button Map, Button Layer) BuildLevelCards(Widget view)
    {
        var (map, mapFace) = view.AddCardButton(OnClickSelectMap);
        map.At(Anchor.BottomLeft, Margin, Margin, CardWidth, StripHeight);
        levelIcon = mapFace.AddIcon(null, 0).At(Anchor.Left, 22, 4, 192, 120);
        mapFace.AddText("选择地图", Lettering.Caption.Left).OnOneLine().Stretch(232, 106, 24, 24);
        levelNameText = mapFace.AddLabel(Lettering.Button.Left).Stretch(232, 26, 24, 62);

        var (layer, layerFace) = view.AddCardButton(OnClickSelectDiffcult);
        // Each end is kept 40 + 500 + 24 = 564 units clear, which leaves room for the map card on
        // the left and the start button on the right, with a gap of 24.
        layer.Along(Anchor.Bottom, StripHeight, Margin, Margin + CardWidth + 24);
        layerFace.AddText("选择难度", Lettering.Caption.Left).OnOneLine().At(Anchor.TopLeft, 32, -24, 220, 40);
        levelDiffcultText = layerFace.AddLabel(Lettering.Heading.Left).OnOneLine().At(Anchor.BottomLeft, 32, 26, 220, 82);
        levelDiffcultDescText = layerFace.AddLabel(Lettering.Body.Left with { Size = 28 }).Stretch(270, 26, 80, 20);
        layerFace.AddIcon("ui/icons/arrow", 0).At(Anchor.Right, -22, 4, 48, 48);
        return (map.button, layer.button);
    }

    /// <summary>A round button for the pointer, which names the key that does the same.</summary>
    private static ButtonSetting AddArrow(Widget parent, int dir, VoidNullFunction clicked, string key, string padButton)
    {
        var arrow = parent.AddIconButton("ui/icons/arrow", Tone.Blue, clicked);
        // A dir of -1 mirrors the image to point left. The pivot is centred first, so that it
        // flips in place.
        arrow.buttonIcon!.Pivoted(Anchor.Center).Object.LocalScale = new Vector3(dir, 1, 1);
        // Navigation skips the arrow, since its action has a key of its own.
        arrow.button.Navigation = arrow.button.Navigation with { Mode = NavigationMode.None };
        // The width of 0 is only a start, as the cap fits itself to its text.
        KeyHint.AddTo(arrow, key, padButton).At(Anchor.Bottom, 0, -22, 0, KeyHint.Height);
        return arrow;
    }
}
