/*
 * Numbers the keys consecutively from zero so that a code can index the key tables directly.
 * KeyMap and KeyNames do arithmetic and range tests on the digit, letter, keypad digit and
 * function key runs, so those must stay unbroken and in order.
 */
namespace Skirmora.Engine;

/// <summary>The keyboard keys the game can ask about (names are also what <see cref="Input.KeyName"/> shows).</summary>
public enum KeyCode
{
    None = 0,
    Backspace, Tab, Return, Escape, Space, Delete, Insert, Home, End, PageUp, PageDown,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPlus, KeypadMinus, KeypadMultiply, KeypadDivide, KeypadPeriod, KeypadEnter,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, LeftBracket, RightBracket, Semicolon, Quote, Comma, Period, Slash, Backslash, BackQuote,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, CapsLock, Pause, PrintScreen,
}
