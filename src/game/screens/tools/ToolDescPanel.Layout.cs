/*
 * Build creates the window with a header, a grid of four figures and an area for level rows, and
 * stores the parts that Show fills later. Level rows are not made here: ShowLevels asks
 * AddLevelRow for them when needed and has PlaceLevelRow divide the area among them.
 */
namespace Quellmarsh.Game;

public sealed partial class ToolDescPanel
{
    private const int FewestLevelRows = 4;

    protected internal override void Build()
    {
        var window = this.AddWindow("详情", 1400, 860);
        defaultSelected = window.Close.button;
        var column = window.Body.AddColumn(12);

        var head = column.AddBox("head").Sized(0, 184);
        toolIcon = head.AddToolMedallion().At(Anchor.Left, 8, 0, 184, 184);
        var (tag, level) = head.AddPill(Palette.Gold);
        tag.At(Anchor.TopRight, -8, -6, 0, 52);
        // The medallion comes without level and name labels; ToolIcon skips missing parts, so both
        // must be assigned before it can write them.
        toolIcon.level = level;
        toolIcon.toolName = head.AddLabel(Lettering.Heading.Left).OnOneLine().Stretch(220, 120, 160, 0);
        toolMessage = head.AddLabel(new Lettering(28, Palette.Soft, Alignment: Anchor.TopLeft)).Stretch(220, 0, 8, 68);

        statistics = column.Child("statistics")
            .Add(new Grid { CellSize = new Vector2(580, 48), Spacing = new Vector2(12, 8), Columns = 2 }).Widget;
        (totleDamgeText, totleKillText, minutDamgeText, minutKillText) = (AddFigure(), AddFigure(), AddFigure(), AddFigure());

        levels = column.AddWell().Sized(0, 1).Grow().AddBox("levels").Stretch(10, 10, 10, 14);
        noLevelsText = levels.AddText("尚未升级", Lettering.Body with { Color = Palette.Muted });
    }

    // The rows share the room in two columns, however many there are, so that nothing needs scrolling.
    private static void PlaceLevelRow(CommonUIItem row, int index, int count)
    {
        // Nine rows need (9 + 1) / 2 = 5 lines of height 0.2; three need two, but the minimum of
        // four keeps their height at 0.25.
        var cell = new Vector2(0.5f, 1f / Math.Max(FewestLevelRows, (count + 1) / 2));
        var topLeft = new Vector2(index % 2 * cell.X, 1 - index / 2 * cell.Y);
        row.Between(topLeft with { Y = topLeft.Y - cell.Y }, topLeft with { X = topLeft.X + cell.X }, 4);
    }

    private Label AddFigure() =>
        statistics.AddPlate(Palette.Raised).AddLabel(new Lettering(28, Palette.Cream).Left).OnOneLine().Stretch(new Edges(24, 0));

    private CommonUIItem AddLevelRow()
    {
        var row = levels.AddPlate(Palette.Panel).Object.Add<CommonUIItem>();
        // ShowLevels writes by position: the level number first, then the gain.
        row.texts =
        [
            row.AddLabel(Lettering.Tag with { Color = Palette.Gold }).OnOneLine().Along(Anchor.Left, 104, inset: 10),
            row.AddLabel(new Lettering(26, Palette.Cream).Left).Stretch(124, 4, 14, 4),
        ];
        return row;
    }
}
