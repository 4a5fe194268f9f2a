namespace Quellmarsh.Engine;

/// <summary>A change of the mouse's main button or place, or of one finger. The position is in pixels, y upward.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    /// <summary>The mouse's id. Fingers count from 0.</summary>
    public const int Mouse = -1;
}

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>Lifted without meaning a click.</summary>
    Cancel,
}
