/*
 * Names the keys that InputState keeps in sets and the pointer buttons whose values index its
 * three-element arrays, so button values must stay within 0 to 2.
 */
namespace Engine.Input;

/// <summary>Keyboard keys the game can ask about.</summary>
public enum Key
{
    None = 0,
    Space, Apostrophe, Comma, Minus, Period, Slash,
    /// <summary>
    /// Values count up from None, so D0 is 7; a key inserted earlier renumbers those after it.
    /// </summary>
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Semicolon, Equal,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    LeftBracket, Backslash, RightBracket, BackQuote,
    Escape, Enter, Tab, Backspace, Insert, Delete,
    Right, Left, Down, Up, PageUp, PageDown, Home, End,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, LeftControl, LeftAlt, RightShift, RightControl, RightAlt,
    KeypadEnter, KeypadAdd, KeypadSubtract,
}

/// <summary>Pointer (mouse) buttons.</summary>
public enum PointerButton { Left = 0, Right = 1, Middle = 2 }
