namespace Quellmarsh.Headless;

public partial class Driver
{
    /// <summary>The labels that show now, on the screen or scrolled out of it.</summary>
    public IEnumerable<Label> Labels => Legibility.ShownLabels(Stage);

    /// <summary>What those labels say, without markup.</summary>
    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.PlainText)];

    /// <summary>The labels that reach past their rectangle, or had to shrink below this fraction of their size.</summary>
    public IEnumerable<Label> CrampedLabels(float smallestScale = Legibility.SmallestScale) =>
        Labels.Where(label => label.Overflows || label.FitScale < smallestScale);

    /// <summary>The frontmost label that says exactly this.</summary>
    public Label FindLabel(string text) => Saying(text).FirstOrDefault() ?? throw NotShown("label", text);

    /// <summary>The frontmost control that holds a label saying exactly this.</summary>
    public Control FindControl(string text) => FindControl<Control>(text);

    public T FindControl<T>(string text) where T : Control =>
        Saying(text).Select(label => label.Object.FindAbove<T>()).FirstOrDefault(control => control is not null)
        ?? throw NotShown(typeof(T).Name, text);

    public void Click(string text, int pointer = PointerEvent.Mouse) => Click(FindControl(text), pointer);

    /// <summary>Clicks the middle of a widget as a player would, so it must be on the screen and not covered.</summary>
    public void Click(Behaviour target, int pointer = PointerEvent.Mouse)
    {
        if (OutOfReach(target) is { } reason) throw new InvalidOperationException(reason);
        Click(Stage.Ui.ToPixels(target.Widget.Bounds.Center), pointer);
    }

    /// <summary>Why a click on the middle of a widget would not land on it, or null if it would.</summary>
    public string? OutOfReach(Behaviour target)
    {
        if (!target.IsLive) return $"{target} is not shown.";
        var middle = target.Widget.Bounds.Center;
        if (!Stage.Ui.Screen.Contains(middle)) return $"{target} is off the screen, at {middle}.";
        var hit = Stage.Ui.ObjectAt(middle);
        return hit == target.Object || hit?.IsBelow(target.Object) == true
            ? null : $"{target} is out of reach: a click there lands on {hit?.Name ?? "nothing"}.";
    }

    public void Tap(string text) => Click(text, 0);

    public void Tap(Behaviour target) => Click(target, 0);

    /// <summary>The pixel at a fraction of a widget, from (0, 0) at its lower left corner to (1, 1).</summary>
    public Vector2 PixelOf(Behaviour target, float x = 0.5f, float y = 0.5f) =>
        Stage.Ui.ToPixels(target.Widget.Bounds.At(new Vector2(x, y)));

    private IEnumerable<Label> Saying(string text) =>
        Labels.Where(label => label.PlainText == text).OrderBy(label => label.Object.FindAbove<Canvas>()?.Order).Reverse();

    private InvalidOperationException NotShown(string kind, string text) =>
        new($"No {kind} says \"{text}\". Shown: {string.Join(" | ", Texts)}");
}
