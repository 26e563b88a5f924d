/*
 * Turns a drag, or a tilt fed from keys, into an input vector and moves the knob to match. A drag
 * runs through OnDrag, which measures it in ring radii, drops a locked axis and applies the dead
 * zone and the limit; a key tilt skips those steps. Both end in SetInput, which stores the vector
 * and places the knob. Readers take Horizontal, Vertical or Direction, which snap on reading and
 * leave input itself unchanged.
 */
namespace Brimola.Game.MiniGame;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>An analogue stick on the canvas: a knob in a ring. Keys can hold it in place of a finger.</summary>
public class Tz4_Joystick : Behaviour, IPointerHandler, IDragHandler
{
    /// <summary>Half of one of the eight sectors that a snapping stick knows, in degrees.</summary>
    const float HalfSector = 22.5f;

    static readonly Vector2 Middle = new(0.5f);

    public float handleRange = 1;
    public float deadZone;
    public AxisOptions axisOptions;
    public bool snapX;
    public bool snapY;

    /// <summary>The ring.</summary>
    public Widget background = null!;

    /// <summary>The knob.</summary>
    public Widget handle = null!;

    public Widget baseRect = null!;
    public Canvas? canvas;

    /// <summary>A finger or the keys hold it.</summary>
    public bool touched;

    public int pointer_Id;
    public Vector2 input;

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }
    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }

    protected bool IsHeldByKeys { get; set; }

    /// <summary>
    /// Keys set touched too, so a finger is recognised by the absence of IsHeldByKeys.
    /// </summary>
    protected bool IsHeldByFinger => touched && !IsHeldByKeys;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pointer_Id = pointer.Id;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeldByFinger)
            return;
        Vector2 radius = background.Size / 2;
        // Distance from the ring's local origin in radii as drawn on screen: with a ring 200 wide
        // and a scale of 2, the radius is 200 pixels, so a finger 100 pixels to the right gives
        // 0.5.
        input = (pointer.Position - background.ToScreen(Vector2.Zero)) / (radius * Canvas.Scale);
        // The axis must be dropped before the length is taken. On a horizontal stick (0.6, 2)
        // becomes (0.6, 0) and is kept; limited first, it would end as about (0.29, 0).
        FormatInput();
        HandleInput(input.Length(), input.Normalized);
        SetInput(input);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Another finger's release must not let go of the stick.
        if (IsHeldByFinger && pointer.Id == pointer_Id)
            ResetInput();
    }

    /// <summary>Holds the stick while the keys or the pad point somewhere, unless a finger has it.</summary>
    public void FeedKeys(Vector2 tilt)
    {
        if (IsHeldByFinger)
            return;
        // A zero tilt clears both flags, which releases the stick and recentres the knob.
        touched = IsHeldByKeys = tilt != Vector2.Zero;
        SetInput(tilt);
    }

    public virtual void ResetInput()
    {
        touched = IsHeldByKeys = false;
        SetInput(Vector2.Zero);
    }

    public void SetInput(Vector2 vecInp)
    {
        input = vecInp;
        handle.Offset = vecInp * background.Size / 2 * handleRange;
    }

    public virtual void HandleInput(float magnitude, Vector2 normalised)
    {
        // Lengths between the dead zone and 1 pass unscaled. With a dead zone of 0.2, a length of
        // 0.2 gives zero, 0.3 stays 0.3 and 1.4 is cut to 1.
        if (magnitude <= deadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    public void FormatInput() => input *= axisOptions switch
    {
        AxisOptions.Horizontal => Vector2.UnitX,
        AxisOptions.Vertical => Vector2.UnitY,
        _ => Vector2.One,
    };

    public float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0 || axisOptions != AxisOptions.Both)
            return MathF.Sign(value);
        // Degrees away from level: 0 is sideways, 90 straight up or down. For (0.9, 0.3) it is
        // about 18, so Vertical gives 0 and Horizontal 1; at 45 both axes give their sign, a
        // diagonal.
        float fromLevel = MathF.Abs(Maths.Angle(new Vector3(input, 0), Vector3.Up) - 90);
        return snapAxis switch
        {
            AxisOptions.Horizontal => fromLevel > 90 - HalfSector ? 0 : MathF.Sign(value),
            AxisOptions.Vertical => fromLevel < HalfSector ? 0 : MathF.Sign(value),
            _ => value,
        };
    }

    /// <summary>
    /// Shifts the local point from the pivot to the ring's anchor: with a width of 400, a pivot of
    /// 0.5 and an anchor of 0, 200 is added.
    /// </summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        baseRect.ToLocal(screenPosition) + (baseRect.Pivot - background.AnchorMax) * baseRect.Bounds.Size;

    protected override void OnEnable() => touched = false;

    protected override void OnStart()
    {
        (HandleRange, DeadZone) = (handleRange, deadZone);
        baseRect = Require<Widget>();
        canvas = Node.GetInParents<Canvas>();
        if (canvas == null)
            Log.Error("The Joystick is not placed inside a canvas");
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Middle;
        handle.Offset = Vector2.Zero;
    }
}
