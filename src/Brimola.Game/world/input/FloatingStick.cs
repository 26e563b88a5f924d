namespace Brimola.Game;

/// <summary>An on-screen stick that appears where the finger lands. Its node is the base, anchored at its parent's middle.</summary>
public abstract class FloatingStick(TouchZone zone) : Behaviour
{
    public const string STICK_NAME = "Stick";

    const float CursorScale = 0.5f;

    /// <summary>Follows the finger, also beyond the radius.</summary>
    public Node _cursor = null!;
    public TouchPanel touchEventHandler = null!;

    /// <summary>The knob.</summary>
    public Node _stick = null!;
    public float _radius = 100;

    /// <summary>The knob's offset in radii.</summary>
    public Vector2 _position;

    public Vector2 Position => _position;

    public bool IsInitialized => _stick != null || (_stick = Node.Child(STICK_NAME)!) != null;

    Vector3 _stickPosition
    {
        set => (_stick.LocalPosition, _position) = (value, new Vector2(value.X, value.Y) / _radius);
    }

    public void InitIfNeeded()
    {
        if (IsInitialized)
            return;
        _stick = Node.AddChild(STICK_NAME);
        _stickPosition = Vector3.Zero;
        _stick.Add<Image>();
    }

    public bool isTouchOk() => zone.IsTouched;

    /// <summary>The finger, from the stick's middle. It is measured in the parent, as a hidden stick has no scale to measure by.</summary>
    public Vector3 GetTouchPointInWorld() => new Vector3(Node.Parent!.Require<Widget>().ToLocal(zone.Point), 0) - Node.LocalPosition;

    public void OnBeginPress()
    {
        if (!isTouchOk())
            return;
        Node.LocalScale = Vector3.One;
        Node.LocalPosition += GetTouchPointInWorld();
        (_cursor.LocalScale, _cursor.LocalPosition) = (new Vector3(CursorScale), Vector3.Zero);
        _stickPosition = Vector3.Zero;
    }

    public void OnDrag(Vector2 delta)
    {
        if (!isTouchOk())
            return;
        _cursor.LocalPosition = GetTouchPointInWorld();
        _stickPosition = _cursor.LocalPosition.ClampLength(_radius);
    }

    public void OnEndPress() => OnEndDrag();

    public void OnEndDrag()
    {
        _stickPosition = Vector3.Zero;
        _cursor.LocalScale = Node.LocalScale = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        InitIfNeeded();
        _stick.Require<Image>().BlocksPointer = false;
        _cursor.LocalScale = Vector3.Zero;
        touchEventHandler.onBeginPress += OnBeginPress;
        touchEventHandler.onEndPress += OnEndPress;
        touchEventHandler.onEndDrag += OnEndDrag;
        touchEventHandler.onDrag += OnDrag;
    }
}

/// <summary>The move stick.</summary>
public sealed class Joystick() : FloatingStick(TouchZone.Left);

/// <summary>The look stick.</summary>
public sealed class JoystickR() : FloatingStick(TouchZone.BeyondSplit);
