/*
 * Builds the panel at the right that lists maps or layers, and slides it in and out. SetState
 * drives it through OpenSidePanel and CloseSidePanel; both pages share one frame, and one of them
 * is active at a time. Position and opacity follow one value from 0, hidden, to 1, shown, so the
 * current opacity also tells how far the slide has come. The rows are made here without contents,
 * and the click handlers for the lists fill them by index, so the order of their texts, images and
 * objects matters.
 */
namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    private const float SideShownX = -30, SideHiddenX = 700;

    private Widget rightSelectMapOrDifficultPanel = null!;
    private Opacity rightSelectMapOrDifficultFadeGroup = null!;
    private SceneObject selectMapPanel = null!, selectDifficultPanel = null!;
    private List<CommonUIItem> mapUIItem = [], diffcultList = [];
    private AutoSetUIGrideNav mapAutoNav = null!, diffcultAutoNav = null!;
    private Label selectDiffcultTitle = null!;
    /// <summary>
    /// The running slide, kept so that the next one can stop it.
    /// </summary>
    private Tween sideSlide;

    private void OpenSidePanel(State state)
    {
        // Activated before the slide starts, as closing leaves the panel inactive.
        rightSelectMapOrDifficultPanel.Object.SetActive(true);
        selectMapPanel.SetActive(state == State.SelectMap);
        selectDifficultPanel.SetActive(state == State.SelectDifficult);
        SlideSidePanel(1, 0.4f).InRealTime();
    }

    private void CloseSidePanel(bool atOnce)
    {
        if (atOnce) Hide();
        else SlideSidePanel(0, 0.2f).Then(Hide);

        // Also sets the pose to 0, so that the next opening starts from outside the screen.
        void Hide()
        {
            PoseSidePanel(0);
            rightSelectMapOrDifficultPanel.Object.SetActive(false);
        }
    }

    // A slide out that was left running would hide a panel that has been opened again.
    private Tween SlideSidePanel(float shown, float seconds)
    {
        sideSlide.Stop();
        // Set at the start of the slide, so a panel on its way out no longer takes clicks.
        rightSelectMapOrDifficultFadeGroup.BlocksPointer = shown > 0;
        // Starts from the present opacity: a panel closed while at 0.5 moves on from there without
        // a jump.
        return sideSlide = Object.Tween(rightSelectMapOrDifficultFadeGroup.Alpha, shown, seconds, PoseSidePanel)
            .With(Ease.Linear);
    }

    private void PoseSidePanel(float shown)
    {
        var panel = rightSelectMapOrDifficultPanel;
        // Halfway, at 0.5, X is 335, the middle between 700 and -30. The Y offset is kept.
        panel.Offset = panel.Offset with { X = float.Lerp(SideHiddenX, SideShownX, shown) };
        rightSelectMapOrDifficultFadeGroup.Alpha = shown;
    }

    private void BuildSidePanel()
    {
        var side = rightSelectMapOrDifficultPanel = this.AddBox("side").At(Anchor.Right, SideShownX, -48, 780, 860);
        rightSelectMapOrDifficultFadeGroup = side.Object.Add<Opacity>();
        side.AddPicture("ui/kit/window").Stretch(0, -16, 0, 0);
        var maps = Game.usefulAssets.mapConfigs;

        (selectMapPanel, var mapTitle, mapAutoNav) = AddList(side);
        mapTitle.Text = MutilangManager.GetMuti("选择地图");
        // One row per map, in the order of mapConfigs, which OnClickSelectMap relies on when it
        // pairs them.
        mapUIItem = [.. maps.Select(_ => AddMapItem(mapAutoNav))];

        (selectDifficultPanel, selectDiffcultTitle, diffcultAutoNav) = AddList(side);
        // Rows for the longest map serve all of them: maps with 3 and 5 layers give five rows. Max
        // throws if there are no maps.
        int mostLayers = maps.Max(map => map.diffcultConfigs.Length);
        diffcultList = [.. Enumerable.Range(0, mostLayers).Select(_ => AddLayerItem(diffcultAutoNav))];

        AddArrow(side, -1, OnClickCloseRightPanel, "Esc", "B").At(Anchor.TopLeft, -36, 22, 96, 96);
    }

    private static (SceneObject Page, Label Title, AutoSetUIGrideNav Entries) AddList(Widget side)
    {
        var page = side.AddBox("page");
        var title = page.AddLabel(Lettering.Heading with { Color = Palette.Gold }).OnOneLine().Along(Anchor.Top, 64, 34, 84);
        var entries = page.AddBox("entries").Stretch(34, 36, 44, 110).AddScrollList().Entries;
        entries.Padding = new Edges(14, 14);
        return (page.Object, title, entries.Object.Add<AutoSetUIGrideNav>());
    }

    private CommonUIItem AddMapItem(Behaviour list)
    {
        var (item, face) = AddItem(list, OnClickSelectMapItem);
        item.images = [face.AddIcon(null, 0).At(Anchor.Left, 22, 4, 240, 150)];
        var name = face.AddLabel(Lettering.Button.Left).OnOneLine().At(Anchor.TopLeft, 282, -20, 310, 50);
        var description = face.AddLabel(Lettering.Caption.Left with { Color = Palette.Soft }).Stretch(282, 24, 22, 70);
        // Order: name, text of the lock cover, description. The layer rows have the last two the
        // other way round, so the two fillers cannot share indexes.
        item.texts = [name, AddMarks(item, face), description];
        return item;
    }

    private CommonUIItem AddLayerItem(Behaviour list)
    {
        var (item, face) = AddItem(list, OnClickSelectDiffcultItem);
        var name = face.AddLabel(Lettering.Button.Left).OnOneLine().At(Anchor.TopLeft, 30, -26, 190, 60);
        var roles = face.AddRow().At(Anchor.TopRight, -70, -22, 380, 64);
        // One icon per role in the order of actorMessages, by which the layer list later colours
        // them. The sprites are set at that time too.
        item.images = [.. Roles.actorMessages.Select(_ => roles.AddIcon(null, 62))];
        var description = face.AddLabel(Lettering.Caption.Left with { Color = Palette.Soft }).Stretch(30, 26, 30, 92);
        // Order: name, description, text of the lock cover.
        item.texts = [name, description, AddMarks(item, face)];
        return item;
    }

    private static (CommonUIItem Item, Image Face) AddItem(Behaviour list, NullCommonUIItemFunction clicked)
    {
        var (button, face) = list.AddCardButton();
        // The item keeps its button, which MarkChosen needs to give the chosen row the focus.
        var item = button.Sized(0, 204).Object.Add(new CommonUIItem { button = button });
        item.OnClickEvent += clicked;
        return (item, face);
    }

    /// <summary>The cover of a locked entry and the tick of the chosen one. Returns the cover's label.</summary>
    private static Label AddMarks(CommonUIItem item, Image face)
    {
        var cover = face.AddWell();
        cover.AddIcon("camp/lock", 0).At(Anchor.Center, 0, 36, 76, 76);
        // Index 0 is the lock cover and index 1 the tick; the fillers and MarkChosen switch them
        // by these numbers.
        item.gameObjects = [cover.Object, face.AddIcon("ui/icons/check", 0).At(Anchor.TopRight, -16, -22, 52, 52).Object];
        return cover.AddLabel(Lettering.Body with { Size = 28 }).Stretch(24, 16, 24, 108);
    }
}
