namespace Quellmarsh.Engine;

/// <summary>The mouse or one finger, as handlers see it. Positions are in canvas units.</summary>
public sealed class Pointer(int id)
{
    /// <summary><see cref="PointerEvent.Mouse"/>, or the number of a finger.</summary>
    public int Id { get; } = id;

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far it moved since the handler last heard of it.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool Dragging { get; set; }

    /// <summary>The object whose drag handlers hear of its moves until it is lifted.</summary>
    public SceneObject? DragTarget { get; set; }

    /// <summary>The object that it holds pressed.</summary>
    internal SceneObject? Pressed { get; set; }
}
