namespace Quellmarsh.Game;

/// <summary>A text from outside, of any length. While it has the focus, up and down scroll it as far as it goes.</summary>
internal sealed class ScrollingText : Control
{
    private const float Step = 130;

    private ScrollView view = null!;
    private Label label = null!;

    public static ScrollingText AddTo(Behaviour parent)
    {
        var reader = parent.AddWell().Object.Add<ScrollingText>();
        (reader.view, var lines) = reader.AddBox("text").Stretch(34, 22, 46, 22).AddScrollList();
        reader.label = lines.AddLabel(Lettering.Body with { Alignment = Anchor.TopLeft }).Verbatim();
        reader.label.LineSpacing = 1.1f;

        // It has no entries to follow, and scrolls by itself.
        reader.view.Object.Get<AutoScroll>().Enabled = false;
        return reader;
    }

    /// <summary>Shows a text from its top.</summary>
    public void Show(string text)
    {
        label.Text = text;
        view.Content.RebuildLayout();
        view.Scroll = Vector2.Zero;
    }

    protected override bool OnMove(Direction direction)
    {
        if (direction is Direction.Left or Direction.Right) return false;
        var before = view.Scroll;
        view.Scroll += new Vector2(0, direction == Direction.Down ? Step : -Step);
        return Vector2.Distance(view.Scroll, before) > 1;
    }
}
