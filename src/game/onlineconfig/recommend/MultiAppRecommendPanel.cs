namespace Quellmarsh.Game;

/// <summary>What the carousel and the list have in common: rows of applications, gathered until there are any.</summary>
public abstract class MultiAppRecommendPanel : OnlineConfigPanelBase
{
    protected readonly List<AppShowMessage> appShowList = [];
    protected Widget contentRoot = null!;
    protected Template infoTemplate = null!;

    public override void Show(object?[] args)
    {
        base.Show(args);
        if (appShowList.Count == 0) Root.appRecommend!.Fill(appShowList);
    }

    /// <summary>The icon is a square at the left, and the texts take the rest but for <paramref name="rightMargin"/>.</summary>
    private protected static OnlineRow BuildRow(
        SceneObject root, Vector2 size, float rightMargin, float nameSize, float introSize)
    {
        var (row, face) = OnlineRow.Build(root, size.X, size.Y);
        float side = size.Y - 44;
        row.image = face.AddWell().At(Anchor.Left, 16, 4, side, side).AddIcon(null, 0).Stretch(7);
        var texts = face.AddBox("texts").Stretch(side + 32, 22, rightMargin, 14);
        row.heading = texts.AddLabel(Lettering.Tag.Left with { Size = nameSize, Color = Palette.Gold }).Verbatim().OnOneLine()
            .Along(Anchor.Top, nameSize * 1.4f);
        row.detail = texts.AddLabel(Lettering.Body with { Size = introSize, Alignment = Anchor.TopLeft }).Verbatim()
            .Stretch(0, 0, 0, nameSize * 1.4f);
        return row;
    }

    /// <param name="longestIntro">In characters. What is longer could only be shown too small to read.</param>
    private protected OnlineRow[] ShowRows(IReadOnlyList<AppShowMessage> apps, int longestIntro, Action<AppShowMessage> clicked)
    {
        var rows = OnlineRow.Match(contentRoot, infoTemplate, apps.Count);
        foreach (var (row, app) in rows.Zip(apps))
        {
            (row.image.Sprite, row.heading.Text) = (app.appIcon, app.appName);
            row.detail.Text = Shortened(app.appIntro, longestIntro);
            row.clicked = () => clicked(app);
        }
        return rows;
    }

    private static string Shortened(string text, int length) =>
        text.EnumerateRunes().Count() <= length ? text : $"{string.Concat(text.EnumerateRunes().Take(length - 1)).TrimEnd()}…";
}
