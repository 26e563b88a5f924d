/*
 * Turns one pointer's presses, moves and releases into calls on the handlers of the nodes beneath
 * it. Press picks two targets from one hit, the nearest node up the tree that handles pointers and
 * the nearest that handles drags, and both stay fixed until Release, wherever the pointer goes.
 * Move may turn the press into a drag, which can take it from the first target. Hover is tracked
 * apart from this and is refreshed between events, since nodes can change under a still pointer.
 */
namespace Brimola.Engine;

/// <summary>One finger or the mouse: what it is over, and what it has pressed or is dragging.</summary>
sealed class Pointer(int id)
{
    /// <summary>How far a press may slip, in canvas units, before a drag takes it away.</summary>
    internal const float Slack = 8;

    Vector2 position;
    Vector2 pressPosition;
    Node? pressed;
    Node? dragged;
    bool isDragging;

    public int Id => id;

    public Node? Hovered { get; private set; }

    PointerEvent Event => new(id, position, Vector2.Zero, pressPosition);

    public void Press(Vector2 at, ulong time)
    {
        // A press still held ends first, without a click, so its handlers get their closing calls
        // before the targets are replaced.
        Release(click: false, time);
        position = pressPosition = at;
        Node? hit = Pointers.HitAt(at);
        if (hit != null && Pointers.LayBeneathClosingClick(hit, at, time, byFinger: id != PointerEvent.MouseId))
            hit = null;
        Hover(Pointers.OwnerOf<IPointerHandler>(hit));
        pressed = Hovered;
        dragged = Pointers.OwnerOf<IDragHandler>(hit);
        if (TextField.Focused is { } field && field.Node != pressed)
            field.Blur();
        Tell<IPointerHandler>(pressed, Event, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 to)
    {
        // Built before position changes, or Delta would be zero.
        PointerEvent step = Event with { Position = to, Delta = to - position };
        position = to;
        if (dragged == null || !dragged.IsActiveInScene || step.Delta == Vector2.Zero)
            return;
        if (!isDragging && !BeginDrag(step))
            return;
        Tell<IDragHandler>(dragged, step, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(bool click, ulong time)
    {
        // The fields are cleared before any handler runs, so a handler that causes another Release
        // finds nothing left to end.
        var (released, dropped) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        // Decided before OnPointerUp, whose handler may hide or move what lies under the pointer.
        click = click && released != null && HandlerUnderPointer() == released;
        Tell<IPointerHandler>(released, Event, static (handler, e) => handler.OnPointerUp(e));
        if (click)
        {
            Tell<IPointerHandler>(released, Event, static (handler, e) => handler.OnPointerClick(e));
            if (!released!.IsActiveInScene)
                Pointers.ClosedOnClick(released, position, time);
        }
        Tell<IDragHandler>(dropped, Event, static (handler, e) => handler.OnEndDrag(e));
    }

    public void RefreshHover() => Hover(HandlerUnderPointer());

    public void Hover(Node? node)
    {
        if (node == Hovered)
            return;
        Tell<IPointerHandler>(Hovered, Event, static (handler, e) => handler.OnPointerExit(e));
        Hovered = node;
        Tell<IPointerHandler>(node, Event, static (handler, e) => handler.OnPointerEnter(e));
    }

    static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        // Length is read again each round, as a handler may change the components.
        for (int i = 0; node != null && i < node.Components.Length; i++)
        {
            if (node.Components[i] is { Enabled: true } component and T handler)
                Component.Guard(component, (handler, pointer, call), static (_, told) => told.call(told.handler, told.pointer));
        }
    }

    Node? HandlerUnderPointer() => Pointers.OwnerOf<IPointerHandler>(Pointers.HitAt(position));

    bool BeginDrag(PointerEvent step)
    {
        // False when one node handles both: its drag then starts at the first movement, without
        // slack, and it keeps its press. Otherwise, at a canvas scale of 1.5, the pointer must get
        // 12 pixels from the press point.
        bool takesPress = pressed != dragged;
        if (dragged!.Get<IDragHandler>() is not { WantsDrag: true })
            return false;
        if (takesPress && Vector2.Distance(position, pressPosition) < Slack * Canvas.Scale)
            return false;
        if (takesPress)
        {
            Tell<IPointerHandler>(pressed, step, static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }
        isDragging = true;
        Tell<IDragHandler>(dragged, step, static (handler, e) => handler.OnBeginDrag(e));
        return true;
    }
}
