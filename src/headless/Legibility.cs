namespace Quellmarsh.Headless;

/// <summary>A shown text that the player cannot read whole, and where it is.</summary>
public sealed record TextFault(string Widget, string Text, string Problem)
{
    public override string ToString() => $"{Widget} \"{Text}\" {Problem}";
}

/// <summary>
/// Finds shown texts that do not fit their rectangle even after wrapping and shrinking, that leave the screen, or that lie over
/// another text or a control of the same panel. A text may lie on what holds it, such as its own button or the icon that it
/// labels, and what a mask hides does not count.
/// </summary>
public static class Legibility
{
    /// <summary>Below this fraction of its size a text has in effect been shrunk away.</summary>
    public const float SmallestScale = 0.6f;

    // Rounding and the outlines of letters make neighbours touch; less than this is no overlap.
    private const float Slack = 1;

    private sealed record Shown(Behaviour Part, Rect Area, (SceneObject Panel, int Layer) Group, Label? Label);

    /// <summary>The labels that show now, on the screen or scrolled out of it.</summary>
    public static IEnumerable<Label> ShownLabels(Stage stage) =>
        stage.FindAll<Label>().Where(label => label.IsLive && label.Text != "" && label.Color.A > 0 && Shows(label));

    public static List<TextFault> Check(Stage stage)
    {
        var screen = stage.Ui.Screen;
        var layers = Layers(stage, screen);
        (SceneObject, int) GroupOf(Behaviour part) => (PanelOf(part), layers[part.Object]);

        var texts = ShownLabels(stage)
            .Select(label => new Shown(label, Visible(label, label.TextBounds), GroupOf(label), label))
            .Where(shown => !IsEmpty(shown.Area))
            .ToList();
        var controls = stage.FindAll<Control>()
            .Where(control => control.IsLive && Shows(control) && Paints(control))
            .Select(control => new Shown(control, Visible(control, control.Widget.Bounds), GroupOf(control), null))
            .Where(shown => !IsEmpty(shown.Area))
            .ToList();

        var faults = new List<TextFault>();
        foreach (var text in texts)
        {
            var label = text.Label!;
            if (label.Overflows) faults.Add(Fault(text, "does not fit its box"));
            // A text from outside can be of any length, so it may shrink as far as it must; the game's own can be shortened.
            else if (label.Markup && label.FitScale < SmallestScale)
                faults.Add(Fault(text, $"shrinks to {label.FitScale:P0} of its size"));
            if (!Inside(text.Area, screen)) faults.Add(Fault(text, "leaves the screen"));
        }
        for (int i = 0; i < texts.Count; i++)
        {
            foreach (var other in texts.Skip(i + 1).Concat(controls))
                if (Clash(texts[i], other)) faults.Add(Fault(texts[i], $"overlaps {Describe(other)}"));
        }
        return faults;
    }

    private static bool Clash(Shown text, Shown other)
    {
        if (text.Group != other.Group || text.Part.Object == other.Part.Object) return false;
        if (text.Part.Object.IsBelow(other.Part.Object) || other.Part.Object.IsBelow(text.Part.Object)) return false;
        var common = text.Area.Within(other.Area);
        return common.Width > Slack && common.Height > Slack;
    }

    /// <summary>The part of a rectangle that the masks above it let through.</summary>
    private static Rect Visible(Behaviour part, Rect area)
    {
        for (var node = part.Object.Parent; node is not null; node = node.Parent)
            if (node.Find<Mask>() is { Enabled: true } mask) area = area.Within(mask.Widget.Bounds);
        return area;
    }

    /// <summary>Whether it is on a live canvas and no opacity above it hides it.</summary>
    private static bool Shows(Behaviour part)
    {
        for (var node = part.Object; node is not null; node = node.Parent)
            if (node.Find<Opacity>() is { Enabled: true, Alpha: <= 0 }) return false;
        return part.Object.FindAbove<Canvas>() is { IsLive: true };
    }

    // A control without a picture of its own, such as one that takes a tap anywhere on the screen, cannot hide a text.
    private static bool Paints(Control control) => control.Object.FindBelow<Image>()
        .Any(image => image.Enabled && image.Color.A > 0 && image.Object.FindAbove<Control>() == control);

    /// <summary>
    /// How many backdrops lie under each object. A backdrop, which covers the screen and catches the pointer, shuts off what was
    /// painted before it, so that a window over it competes only with what lies over it as well.
    /// </summary>
    private static Dictionary<SceneObject, int> Layers(Stage stage, Rect screen)
    {
        var layers = new Dictionary<SceneObject, int>();
        int backdrops = 0;
        foreach (var canvas in stage.FindAll<Canvas>())
        {
            foreach (var node in canvas.Object.Branch())
            {
                if (node.Find<Image>() is { IsLive: true, CatchesPointer: true } image && Inside(screen, image.Widget.Bounds))
                    backdrops++;
                layers[node] = backdrops;
            }
        }
        return layers;
    }

    private static SceneObject PanelOf(Behaviour part) =>
        part.Object.FindAbove<UIPanelBase>()?.Object ?? part.Object.FindAbove<Canvas>()?.Object ?? part.Object;

    private static bool IsEmpty(Rect area) => area.Width <= 0 || area.Height <= 0;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    private static TextFault Fault(Shown text, string problem) => new(PathOf(text), text.Label!.PlainText, problem);

    private static string Describe(Shown other) =>
        other.Label is { } label ? $"\"{label.PlainText}\" at {PathOf(other)}" : $"the {other.Part.GetType().Name} at {PathOf(other)}";

    private static string PathOf(Shown shown)
    {
        var names = new List<string>();
        for (var node = shown.Part.Object; node is not null && node != shown.Group.Panel.Parent; node = node.Parent)
            names.Add(node.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
