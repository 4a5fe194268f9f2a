namespace Quellmarsh.Engine;

/// <summary>A behaviour that shows in, arranges or works its object's <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetPart : Behaviour
{
    /// <summary>The width (axis 0) that its content needs, or the height (axis 1) at its present width.</summary>
    internal virtual float Measure(int axis) => 0;

    /// <summary>Called once the frame's sizes are settled, parents first.</summary>
    internal virtual void AfterLayout() { }

    internal virtual void Paint(WidgetPainter painter) { }
}
