namespace Quellmarsh.Game;

public static partial class Theme
{
    /// <summary>Makes a panel the layer on which toasts stand one under another.</summary>
    public static void AddToastColumn(this UIPanelBase panel)
    {
        panel.Object.Add(new Canvas { Order = CanvasOrder.Toasts });
        panel.Object.Add(new Column { Alignment = Anchor.Top, Stretches = Axes.Horizontal, Padding = new Edges(0, 0, 0, 170) });
    }

    /// <summary>The plate of one toast, which is as large as the row of things on it.</summary>
    public static Image AddToastPlate(this Behaviour parent)
    {
        var plate = parent.AddPicture("ui/kit/toast").At(Anchor.Top, 0, 0, 0, 0).Fit();
        (plate.Widget.MinSize, plate.Widget.MaxSize) = (new Vector2(320, 96), new Vector2(1240, 240));
        plate.Object.Add(new Row { Spacing = 14, Padding = new Edges(48, 26, 48, 16) });
        return plate;
    }
}
