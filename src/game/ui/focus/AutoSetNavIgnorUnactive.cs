/*
 * Records at creation the navigation of the controls below it, hidden ones included, and rewrites
 * it from that record in Set. If A leads right to the hidden B, and B to the shown C, A is linked
 * to C. Set runs by itself only at the start, so call it again after showing or hiding controls.
 */
namespace Quellmarsh.Game;

/// <summary>Leads the links of the controls below it past those that are hidden.</summary>
public sealed class AutoSetNavIgnorUnactive : Behaviour
{
    private const int LongestChain = 22;

    private readonly Dictionary<Control, Navigation> defaultSetting = [];

    public void Set()
    {
        // Restores everything first, because FirstShown walks through hidden controls and one
        // hidden since the last call must have its recorded links back.
        foreach (var (control, recorded) in defaultSetting) control.Navigation = recorded;
        foreach (var (control, recorded) in defaultSetting)
        {
            if (!control.Object.ActiveInHierarchy || recorded.Mode != NavigationMode.Explicit) continue;
            foreach (var direction in Enum.GetValues<Direction>())
                control.Link(direction, FirstShown(recorded[direction], direction));
        }
    }

    protected override void OnCreate()
    {
        foreach (var control in Object.FindBelow<Control>(includeInactive: true)) defaultSetting[control] = control.Navigation;
    }

    protected override void OnStart() => Set();

    private static Control? FirstShown(Control? control, Direction direction)
    {
        // The limit ends the walk if hidden controls link in a circle; at most 23 are looked at.
        for (int steps = 0; steps <= LongestChain && control is not null; steps++, control = control.Navigation[direction])
            if (control.Object.ActiveInHierarchy) return control;
        return null;
    }
}
