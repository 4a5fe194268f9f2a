namespace Quellmarsh.Engine;

/// <summary>Where the direction keys lead from a control. Only the explicit mode uses the links.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, bool WrapAround = false,
    Control? Up = null, Control? Down = null, Control? Left = null, Control? Right = null)
{
    public Control? this[Direction direction] => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        _ => Right,
    };

    public Navigation With(Direction direction, Control? link) => direction switch
    {
        Direction.Up => this with { Up = link },
        Direction.Down => this with { Down = link },
        Direction.Left => this with { Left = link },
        _ => this with { Right = link },
    };
}

public enum NavigationMode
{
    /// <summary>For the pointer alone: neither a click nor a search selects it.</summary>
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Automatic = 3,
    Explicit = 4,
}

public enum Direction
{
    Up, Down, Left, Right,
}
