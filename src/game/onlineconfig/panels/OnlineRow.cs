namespace Quellmarsh.Game;

/// <summary>One entry of a list in the online layer: a button with a picture and two texts.</summary>
internal sealed class OnlineRow : Behaviour
{
    public Button button = null!;
    public Image image = null!;
    public Label heading = null!;
    public Label detail = null!;
    public Action? clicked;

    /// <summary>The rows under <paramref name="content"/>, after adding to or cutting its end until there are so many.</summary>
    public static OnlineRow[] Match(Widget content, Template template, int count)
    {
        var rows = content.Object.Children.Where(child => child.Active).ToList();
        while (rows.Count < count) rows.Add(template.Make(content.Stage, content.Object));
        foreach (var surplus in rows.Skip(count))
        {
            surplus.SetActive(false);
            surplus.Destroy();
        }
        return [.. rows.Take(count).Select(row => row.Get<OnlineRow>())];
    }

    /// <summary>Makes the object a row. The picture and the texts go on the face.</summary>
    public static (OnlineRow Row, Image Face) Build(SceneObject root, float width, float height)
    {
        var row = root.Add<OnlineRow>().Sized(width, height);
        var (setting, face) = row.AddCardButton(() => row.clicked?.Invoke());
        row.button = setting.button;
        return (row, face);
    }
}
