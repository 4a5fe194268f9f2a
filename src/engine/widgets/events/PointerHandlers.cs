namespace Quellmarsh.Engine;

/// <summary>
/// A behaviour that hears of pointers. Its object catches them over its own rectangle, and gets those that its children catch and
/// do not handle.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press has ended, wherever and however.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer went down and up on it, and dragged nothing else between.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False leaves the drag to whatever lies above it in the hierarchy.</summary>
    bool TakesDrag => true;

    /// <summary>A pointer went down that may come to drag it.</summary>
    void OnGrab(Pointer pointer) { }

    void OnDrag(Pointer pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
