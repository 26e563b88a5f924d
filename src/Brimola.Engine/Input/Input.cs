namespace Brimola.Engine;

/// <summary>
/// The keyboard, mouse, touches and game pad as the game sees them in this frame. While the player types in a field the keys
/// read as up, and while the game is held everything does.
/// </summary>
public static partial class Input
{
    static readonly List<Touch> touches = [];
    static ButtonSet keys;
    static ButtonSet mouse;

    /// <summary>Where the mouse or the first finger is, in pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, in pixels.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The fingers on the screen, oldest first. The mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static bool IsTyping => TextField.Focused != null;

    static bool Swallowed => Frame.Held;

    static bool KeysReachGame => !IsTyping && !Swallowed;

    public static bool Held(Key key) => KeysReachGame && keys.Held((int)key);

    /// <summary>True in the one frame in which the key goes down.</summary>
    public static bool Pressed(Key key) => KeysReachGame && keys.Pressed((int)key);

    /// <summary>True in the one frame in which the key comes up.</summary>
    public static bool Released(Key key) => KeysReachGame && keys.Released((int)key);

    public static bool Held(MouseButton button) => !Swallowed && mouse.Held((int)button);

    public static bool Pressed(MouseButton button) => !Swallowed && mouse.Pressed((int)button);

    public static bool Released(MouseButton button) => !Swallowed && mouse.Released((int)button);
}
