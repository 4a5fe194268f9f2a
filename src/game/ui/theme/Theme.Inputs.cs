/*
 * Builds the segments, slider, scrolling list and text field from the theme's pictures and layout
 * calls. Each method adds a child to the parent, hangs pictures or labels on it, and hands these
 * to the control as its moving or changing parts. The slider's knob and a segment's mark also go
 * to ShowStates, which makes them answer to the pointer.
 */
namespace Quellmarsh.Game;

public static partial class Theme
{
    /// <summary>One toggle for each text, side by side in a well. At most one is on.</summary>
    public static Toggle[] AddSegments(this Behaviour parent, params string[] texts)
    {
        var row = parent.AddWell().Object.Add(new Row { Stretches = Axes.Both });
        var group = new ToggleGroup();
        // The spread runs the query at once, so the segments are made in the order of the texts,
        // all in one group.
        return [.. texts.Select(text => AddSegment(row, group, text))];
    }

    /// <summary>A slider in whole steps from 0 to 100.</summary>
    public static Slider AddSlider(this Behaviour parent)
    {
        var slider = parent.Child("slider").Add(new Slider { Max = 100, WholeNumbers = true });
        // Both anchors lie at half height, so the height comes from the negative edges alone: 16
        // up and 16 down make 32.
        var track = slider.AddPicture("ui/kit/track").Between(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Edges(4, -16));
        // The track's inset of 4 and this 24 leave 28 at either end, half the knob's width of 56,
        // so a knob centred on an end stays within the slider.
        var travel = track.AddBox("travel").Stretch(new Edges(24, 5));
        // Reaches 19 to the left of the travel, which leaves 24 - 19 = 5 to the track's edge, the
        // same gap as above and below.
        slider.Bar = travel.AddPicture("ui/kit/fill", Palette.Gold).Stretch(-19, 0, 0, 0).Widget;
        var knob = travel.AddPicture("ui/kit/knob").At(Anchor.Center, 0, -1, 56, 60);
        slider.Handle = knob.Widget;
        ShowStates(slider, knob, mostSwell: 0.1f);
        return slider;
    }

    /// <summary>A list that scrolls to its focused entry. Entries go into the column; the bar lies to its right.</summary>
    public static (ScrollView View, Column Entries) AddScrollList(this Behaviour parent, float spacing = 12)
    {
        var view = parent.Child("list").Add<ScrollView>();
        // Its height follows its entries, which gives the view its length to scroll.
        var entries = view.AddColumn(spacing).Along(Anchor.Top, 0).Fit(Axes.Vertical);
        view.Content = entries.Widget;
        view.Object.Add(new AutoScroll { spacing = 40 });

        // A child of the parent, not of the view, so it doesn't scroll along. It reaches 28 beyond
        // the parent's right edge, where the caller must leave room.
        var bar = parent.Child("scrollbar").Add<Scrollbar>().Along(Anchor.Right, 30, inset: -28);
        bar.AddPicture("ui/kit/bar", Palette.Ink).Stretch(new Edges(8, 0));
        bar.Thumb = bar.AddPicture("ui/kit/bar", Palette.Muted).Stretch(new Edges(8, 0)).Widget;
        view.VerticalBar = bar;
        return (view, entries);
    }

    public static InputField AddInputField(this Behaviour parent, string placeholderKey)
    {
        var field = parent.AddPicture("ui/kit/field").Object.Add<InputField>().Sized(640, ButtonHeight);
        field.Placeholder = field.AddText(placeholderKey, Lettering.Body.Left with { Color = Palette.Muted })
            .Stretch(new Edges(30, 10));
        // Has the placeholder's edges and left alignment, so both texts begin at the same place.
        field.Label = field.AddLabel(Lettering.Message.Left).Stretch(new Edges(30, 10));
        return field;
    }

    private static Toggle AddSegment(Row row, ToggleGroup group, string text)
    {
        var toggle = row.Child("segment").Add(new Toggle { Group = group }).Sized(1, 0);
        var hover = toggle.AddPlate(Color.Clear).Stretch(6);
        var mark = toggle.AddPicture("ui/kit/segment").Stretch(1);
        var label = toggle.AddLabel(Lettering.Tag with { Color = Palette.Muted }, text).OnOneLine().Stretch(12, 8, 12, 4);
        toggle.Mark = mark.Object;
        toggle.Changed += on => label.Color = on ? Palette.Cream : Palette.Muted;
        // ShowStates poses only the mark, so the plate needs this handler of its own to show
        // hovering.
        toggle.StateChanged += state =>
            hover.Color = state is ControlState.Hover or ControlState.Pressed ? Palette.Raised : Color.Clear;
        toggle.Object.Add(new ButtonSetting { button = toggle });
        ShowStates(toggle, mark, mostSwell: 0.02f);
        return toggle;
    }
}
