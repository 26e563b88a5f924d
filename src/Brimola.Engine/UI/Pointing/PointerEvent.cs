namespace Brimola.Engine;

/// <summary>
/// What a finger, or the mouse with its left button, did. Positions and the step since its last event are in screen pixels.
/// </summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public const int MouseId = -1;
}

/// <summary>A component that is told of presses on the graphics of its node and under it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Always follows a press, wherever the pointer is by then, even if the node has been hidden.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release if that was on the pressed object.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>
/// A component that is told of drags that start on its node or under it. A drag takes the press from a handler under it.
/// </summary>
public interface IDragHandler
{
    bool WantsDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
