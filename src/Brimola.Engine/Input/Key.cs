namespace Brimola.Engine;

/// <summary>The keyboard keys, by their place on the keyboard: <see cref="W"/> is above <see cref="S"/> in every layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control, Alt,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>The game pad's action buttons, "joystick button 0" to "joystick button 5".</summary>
public enum PadButton { A, B, X, Y, L, R }

/// <summary>The game pad's sticks; right and up are positive.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY }

/// <summary>A finger on the screen, in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int Id, Vector2 Position);
