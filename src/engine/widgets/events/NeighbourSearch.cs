namespace Quellmarsh.Engine;

/// <summary>Finds the control that a direction leads to: by its link, or else by where the others lie.</summary>
internal sealed class NeighbourSearch(Stage stage)
{
    // A control straight ahead wins over a nearer one that is off to the side.
    private const float SidewaysCost = 4;
    private const float OffCentreCost = 0.1f;

    private readonly List<Control> candidates = [];

    public static Vector2 Toward(Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public Control? From(Control from, Direction direction)
    {
        var navigation = from.Navigation;
        if (navigation.Mode == NavigationMode.Explicit) return navigation[direction];
        var ownMode = direction is Direction.Left or Direction.Right ? NavigationMode.Horizontal : NavigationMode.Vertical;
        if (navigation.Mode != NavigationMode.Automatic && navigation.Mode != ownMode) return null;

        Gather(from.Object.FindAbove<FocusScope>()?.Object ?? from.Object.FindAbove<Canvas>()?.Object);
        return Best(from, Toward(direction), ahead: true)
            ?? (navigation.WrapAround ? Best(from, Toward(direction), ahead: false) : null);
    }

    public Control? FirstInModalCanvas()
    {
        Gather(stage.Ui.ModalCanvas?.Object);
        return candidates.Count > 0 ? candidates[0] : null;
    }

    /// <summary>The nearest ahead, or the farthest behind.</summary>
    private Control? Best(Control from, Vector2 toward, bool ahead)
    {
        var own = from.Widget.Bounds;
        Vector2 along = Vector2.Abs(toward), across = Vector2.One - along;
        (Control? Control, float Cost) best = (null, float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            var other = candidate.Widget.Bounds;
            var (apart, touching) = (other.Center - own.Center, (own.Size + other.Size) / 2);
            float forward = Vector2.Dot(apart, toward), depth = Vector2.Dot(touching, along);

            // While either's middle is level with the other, they stand side by side and not one beyond the other.
            if ((ahead ? forward : -forward) <= Vector2.Dot(Vector2.Max(own.Size, other.Size), along) / 2) continue;
            float offCentre = MathF.Abs(Vector2.Dot(apart, across));
            float sideways = MathF.Max(0, offCentre - Vector2.Dot(touching, across));
            float cost = forward - depth + sideways * SidewaysCost + offCentre * OffCentreCost;
            if (cost < best.Cost) best = (candidate, cost);
        }
        return best.Control;
    }

    private void Gather(SceneObject? root)
    {
        candidates.Clear();
        if (root is not null) Add(root);
    }

    private void Add(SceneObject node)
    {
        if (node.Find<Control>() is { IsUsable: true, Navigation.Mode: not NavigationMode.None } control) candidates.Add(control);
        foreach (var child in node.Children)
            if (Canvas.Includes(child)) Add(child);
    }
}

/// <summary>Keeps automatic navigation among the controls of its branch, such as those of one dialog.</summary>
public sealed class FocusScope : Behaviour;
