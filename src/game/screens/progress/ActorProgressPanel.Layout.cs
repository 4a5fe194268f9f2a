/*
 * Builds the progress window: a grid with one card for each role, and a label and bar for the
 * total below it. AddBar makes both kinds of bar, and Show later fills the fields set here.
 */
namespace Quellmarsh.Game;

public sealed partial class ActorProgressPanel
{
    /// <summary>Fills a box with a bar of progress, and returns the part that grows.</summary>
    public static Image AddBar(Widget box)
    {
        // The result is the inner fill, not the track around it, so setting FillAmount or Color
        // leaves the track as it is.
        var bar = box.AddPicture("ui/kit/track").AddPicture("ui/kit/fill", normalColor).Stretch(5);
        bar.Fill = Fill.FromLeft;
        return bar;
    }

    protected internal override void Build()
    {
        var window = this.AddWindow("完成度", 1360, 800);
        var grid = window.Body.Child("roles").Add(new Grid { CellSize = new(624, 160), Spacing = new(16, 14), Columns = 2 })
            .Stretch(0, 140, 0, 10);
        // The cards follow the order of Roles, because Show pairs the two by position.
        commonUIItems = [.. Roles.Select(_ => AddRoleRow(grid))];
        autoSetUIGrideNav = grid.Object.Add(new AutoSetUIGrideNav { up = defaultSelected = window.Close.button });

        allProgressText = window.Body.AddLabel(Lettering.Heading).Along(Anchor.Bottom, 60, inset: 64);
        allProgressImage = AddBar(window.Body.AddBox("overall").Along(Anchor.Bottom, 40, inset: 16, ends: 120));
    }

    private static CommonUIItem AddRoleRow(Grid grid)
    {
        var card = grid.AddCard();
        card.Object.Add<Button>();
        var icon = card.AddIcon(null, 0).At(Anchor.Left, 18, 6, 128, 128);
        var text = card.AddLabel(Lettering.Tag.Left).OnOneLine().Stretch(162, 80, 28, 24);
        var bar = AddBar(card.AddBox("progress").Stretch(158, 40, 28, 86));
        // Show relies on this order, with the bar at 0 and the icon at 1.
        return card.Object.Add(new CommonUIItem { images = [bar, icon], texts = [text] });
    }
}
