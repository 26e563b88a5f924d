/*
 * Turns pointer callbacks into press, drag and pinch events for one zone of the screen. The press
 * and drag handlers ask isTouchOk first, which looks at where the fingers are now and not at the
 * event passed in; OnEndDrag and OnPinch go without that test. OnBeginDrag and OnDrag record
 * pointers in a shared dictionary, OnEndDrag removes them, and OnPinch measures between them.
 * Flags change before the matching events are raised, so a subscriber reads the new state.
 */
namespace Brimola.Game;

/// <summary>Takes the presses and drags of its rectangle and passes on those of its zone as events.</summary>
public abstract class TouchPanel(TouchZone zone) : Behaviour, IPointerHandler, IDragHandler
{
    /// <summary>
    /// Keyed by pointer id, with the latest event accepted in the zone; an entry leaves only in
    /// OnEndDrag.
    /// </summary>
    readonly Dictionary<int, PointerEvent> _draggingDataDict = [];
    bool _isPressing, _isDragging, _isPinching;
    float _beforeDistanceOfPinch;

    /// <summary>Where in the world the current drag began.</summary>
    public Vector3 _beforeTapWorldPoint;

    public event Action<bool>? onPress;
    public event Action? onBeginPress, onEndPress, onBeginDrag, onEndDrag, onBeginPinch, onEndPinch;

    /// <summary>The pointer's step in pixels.</summary>
    public event Action<Vector2>? onDrag;

    /// <summary>The change of the distance between two dragging pointers.</summary>
    public event Action<float>? onPinch;

    /// <summary>Never raised.</summary>
    public event Action<Vector3>? onDragIn3D { add { } remove { } }

    public bool IsPressing => _isPressing;
    public bool IsDragging => _isDragging;
    public bool IsPinching => _isPinching;

    public bool isTouchOk() => zone.IsTouched;

    public Vector3 GetTapWorldPoint()
    {
        if (Camera.Main is not { } camera)
            return Vector3.Zero;
        Vector3 ray = camera.DirectionThrough(Require<Widget>().ToLocal(zone.Point));
        // The ray is stretched until its part along the camera's forward equals this depth: with
        // the camera at z = -10 and a dot product of 0.5, it is multiplied by 20. For a camera
        // looking along +z, the result lies on the plane z = 0.
        float depth = -camera.Node.Position.Z;
        return camera.Node.Position + ray * depth / Vector3.Dot(ray, camera.Node.Forward);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isTouchOk())
            return;
        _isPressing = true;
        onBeginPress?.Invoke();
        onPress?.Invoke(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isTouchOk())
            return;
        _isPressing = false;
        onEndPress?.Invoke();
        onPress?.Invoke(false);
        // Only OnEndDrag removes pointers, so a pinch outlasts a release that still finds two of
        // them recorded.
        if (_isPinching && _draggingDataDict.Count <= 1)
        {
            _isPinching = false;
            onEndPinch?.Invoke();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isTouchOk())
            return;
        // A second finger that joins a drag raises onBeginDrag again but leaves the start point
        // alone.
        if (!_isDragging)
            _beforeTapWorldPoint = GetTapWorldPoint();
        _isDragging = true;
        onBeginDrag?.Invoke();
        _draggingDataDict[pointer.Id] = pointer;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A drag that came from outside begins here once the zone test passes; this event's step
        // is not sent to onDrag.
        if (!_isDragging)
        {
            OnBeginDrag(pointer);
        }
        else if (isTouchOk())
        {
            _draggingDataDict[pointer.Id] = pointer;
            onDrag?.Invoke(pointer.Delta);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        onEndDrag?.Invoke();
        _draggingDataDict.Remove(pointer.Id);
    }

    /// <summary>
    /// The first call has nothing to compare with, so it stores the distance and raises
    /// onBeginPinch. With distances of 100 and then 130, the second call raises onPinch with 30.
    /// </summary>
    public void OnPinch()
    {
        var pointers = _draggingDataDict.Values;
        float distance = Vector2.Distance(pointers.ElementAtOrDefault(0).Position, pointers.ElementAtOrDefault(1).Position);
        float change = distance - _beforeDistanceOfPinch;
        bool wasPinching = _isPinching;
        (_isPinching, _beforeDistanceOfPinch) = (true, distance);
        if (wasPinching)
            onPinch?.Invoke(change);
        else
            onBeginPinch?.Invoke();
    }

    public void OnDragInWorldPoint() { }
}

/// <summary>The panel of the move stick.</summary>
public sealed class TouchEventHandler() : TouchPanel(TouchZone.Left);

/// <summary>The panel of the look stick.</summary>
public sealed class TouchEventHandlerR() : TouchPanel(TouchZone.Right);
