namespace Brimola.Engine;

public static partial class Input
{
    static readonly Queue<DeviceEvent> queue = new();
    static Vector2 mousePosition;

    // Frames of input, which go on while the game is held.
    static ulong frames;

    /// <summary>
    /// The clock of the events' times, in nanoseconds: the devices' own where there are devices, else one that counts frames
    /// of input, so that a run without a window is the same at any speed.
    /// </summary>
    public static Func<ulong>? Clock { get; set; }

    /// <summary>The one way in for devices and scripts. The event takes effect in the next frame.</summary>
    public static void Post(DeviceEvent deviceEvent) =>
        queue.Enqueue(deviceEvent.Time != 0 ? deviceEvent : deviceEvent with { Time = Clock?.Invoke() ?? frames * 1_000_000_000 / Time.FramesPerSecond });

    internal static void Update()
    {
        frames++;
        keys.BeginFrame();
        mouse.BeginFrame();
        realPad.BeginFrame();
        MouseDelta = Vector2.Zero;
        Wheel = 0;
        while (queue.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Dequeue());
        Pointers.Update();
        MergePad();
    }

    internal static void Reset()
    {
        queue.Clear();
        touches.Clear();
        Array.Clear(sticks);
        keys = mouse = realPad = pad = default;
        PointerPosition = mousePosition = MouseDelta = Move = Look = lookBacklog = Vector2.Zero;
        Wheel = 0;
        isPadLost = false;
        Pointers.Reset();
    }

    // However short a tap is, the game sees one frame of it.
    static bool MustWait(in DeviceEvent next) => next.Kind switch
    {
        DeviceEventKind.Key => keys.WouldHide(next.Code, next.Down),
        DeviceEventKind.MouseButton => mouse.WouldHide(next.Code, next.Down),
        DeviceEventKind.PadButton => realPad.WouldHide(next.Code, next.Down),
        _ => false,
    };

    static void Apply(in DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEventKind.Key: ApplyKey((Key)happened.Code, happened.Down); break;
            case DeviceEventKind.MouseMove: MoveMouse(happened.Value); break;
            case DeviceEventKind.MouseButton: ApplyMouseButton((MouseButton)happened.Code, happened.Down, happened.Time); break;
            case DeviceEventKind.Wheel: TurnWheel(happened.Value.Y); break;
            case DeviceEventKind.TouchMove: MoveTouch(new Touch(happened.Code, happened.Value)); break;
            case DeviceEventKind.TouchContact: ApplyTouch(new Touch(happened.Code, happened.Value), happened.Down, happened.Time); break;
            case DeviceEventKind.TouchCancel: LiftTouch(happened.Code, click: false, happened.Time); break;
            case DeviceEventKind.PadButton: realPad.Set(happened.Code, happened.Down); break;
            case DeviceEventKind.PadAxis: sticks[happened.Code] = happened.Value.X; break;
            case DeviceEventKind.PadLost: LetGoOfPad(); break;
            case DeviceEventKind.Text: TextField.Focused?.Insert(happened.Text); break;
            case DeviceEventKind.Composition: TextField.Focused?.Compose(happened.Text, happened.Code); break;
            case DeviceEventKind.FocusLost: LetGoOfEverything(); break;
        }
    }

    static void ApplyKey(Key key, bool down)
    {
        if (down && TextField.Focused is { } field)
        {
            field.Strike(key);
            return;
        }
        bool isRepeat = keys.Held((int)key);
        keys.Set((int)key, down);
        if (down && !isRepeat)
            Button.Strike(key);
    }

    static void MoveMouse(Vector2 position)
    {
        MouseDelta += position - mousePosition;
        PointerPosition = mousePosition = position;
        Pointers.Move(PointerEvent.MouseId, position);
    }

    static void ApplyMouseButton(MouseButton button, bool down, ulong time)
    {
        mouse.Set((int)button, down);
        if (button == MouseButton.Right && down)
            MouseDelta = Vector2.Zero;
        if (button != MouseButton.Left)
            return;

        PointerPosition = mousePosition;
        if (down)
            Pointers.Press(PointerEvent.MouseId, mousePosition, time);
        else
            Pointers.Release(PointerEvent.MouseId, time);
    }

    static void TurnWheel(float notches)
    {
        if (!Pointers.Scroll(mousePosition, notches) && !Swallowed)
            Wheel += notches;
    }

    static void ApplyTouch(Touch touch, bool down, ulong time)
    {
        if (down && IndexOfTouch(touch.Id) < 0)
            touches.Add(touch);
        MoveTouch(touch);
        if (down)
            Pointers.Press(touch.Id, touch.Position, time);
        else
            LiftTouch(touch.Id, click: true, time);
    }

    static void LiftTouch(int id, bool click, ulong time)
    {
        // The finger stays listed while its release is handled: the sticks tell by the list which zone it left.
        Pointers.Release(id, time, click);
        if (IndexOfTouch(id) is >= 0 and var index)
            touches.RemoveAt(index);
        if (touches.Count > 0)
            PointerPosition = touches[0].Position;
    }

    static void MoveTouch(Touch touch)
    {
        var index = IndexOfTouch(touch.Id);
        if (index < 0)
            return;
        touches[index] = touch;
        PointerPosition = touches[0].Position;
        Pointers.Move(touch.Id, touch.Position);
    }

    static int IndexOfTouch(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }

    // Nothing reads as released either, since the pad's buttons act on release.
    static void LetGoOfEverything()
    {
        Pointers.CancelAll();
        touches.Clear();
        keys = mouse = pad = default;
    }
}
