namespace Brimola.Game.MiniGame;

/// <summary>The look pad: its value is how far the finger moved in the last frame.</summary>
public sealed class LookJoystick : Behaviour, IPointerHandler, IDragHandler
{
    const float PixelsForFullInput = 10;

    /// <summary>Optional buttons inside the pad, which follow the finger that presses them.</summary>
    public Widget? shoot_Btn;

    /// <inheritdoc cref="shoot_Btn"/>
    public Widget? gravy_Btn;

    public Action? shootDownEvent;
    public Action? shootUpEvent;
    public Action? gravyDownEvent;
    public Action? gravyUpEvent;

    /// <summary>Where the finger was at the last look step.</summary>
    public Vector2 delta;

    /// <summary>Where the finger is.</summary>
    public Vector2 touch;

    public Vector2 input;
    public Vector2 shootPoint;
    public Vector2 gravyPoint;
    public Widget baseRect = null!;
    public bool shoot_follow;
    public bool gravy_follow;

    /// <summary>The camera turns only while this holds.</summary>
    public bool drag;

    public bool touched;
    public int pointer_Id;

    Vector2 keyTilt;

    public float Horizontal => input.X;
    public float vertical => input.Y;
    public Vector2 Direction => input;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (touched)
            return;
        (touched, pointer_Id) = (true, pointer.Id);
        shoot_follow = Press(shoot_Btn, shootDownEvent, pointer);
        gravy_follow = Press(gravy_Btn, gravyDownEvent, pointer);
        delta = touch = pointer.Position;
        (input, drag) = (Vector2.Zero, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (touched)
            (drag, touch) = (true, pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (touched && pointer.Id == pointer_Id)
            ResetInput();
    }

    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    /// <summary>Turns the camera by the keys, the right mouse button or the pad, unless a finger is doing so.</summary>
    public void FeedKeys(Vector2 tilt) => keyTilt = tilt;

    public void ResetInput()
    {
        touched = shoot_follow = gravy_follow = false;
        shootUpEvent?.Invoke();
        gravyUpEvent?.Invoke();
        input = keyTilt = Vector2.Zero;
    }

    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) => baseRect.ToLocal(screenPosition);

    protected override void OnEnable() => touched = false;

    protected override void OnStart()
    {
        baseRect = Require<Widget>();
        shootPoint = shoot_Btn != null ? shoot_Btn.Offset : Vector2.Zero;
        gravyPoint = gravy_Btn != null ? gravy_Btn.Offset : Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (!touched && keyTilt != Vector2.Zero)
            (input, drag) = (keyTilt, true);
        else if (drag)
            FollowFinger();
        else
            input = Vector2.Zero;
        PlaceButton(shoot_Btn, shoot_follow, shootPoint);
        PlaceButton(gravy_Btn, gravy_follow, gravyPoint);
    }

    static bool Press(Widget? button, Action? pressed, PointerEvent pointer)
    {
        if (button == null || !button.Node.IsActiveInScene || !button.Contains(pointer.Position))
            return false;
        pressed?.Invoke();
        return true;
    }

    void FollowFinger()
    {
        input = touch - delta;
        drag = input.Length() >= 1;
        if (drag)
            (input, delta) = ((input / PixelsForFullInput).ClampLength(1), touch);
    }

    void PlaceButton(Widget? button, bool follows, Vector2 rest)
    {
        if (button != null)
            button.Offset = follows ? ScreenPointToAnchoredPosition(touch) : rest;
    }
}
