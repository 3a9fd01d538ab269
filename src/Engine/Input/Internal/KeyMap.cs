/*
 * Translates keys in both directions through two arrays, so a lookup is one index rather than a
 * search. Build fills the forward array from the pair list plus runs of consecutive codes, and
 * BuildReverse inverts that array. Static fields initialise in textual order, so the pairs must
 * stay above the forward array, and that above the reverse one.
 */
using Xna = Microsoft.Xna.Framework.Input;

namespace Skirmora.Engine;

/// <summary>Which MonoGame key stands for each of our key codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Keys whose numbers follow no shared run are paired by hand; digits, letters and function
    /// keys are filled in by Build. A code with no pair keeps Keys.None, the zero default.
    /// </summary>
    private static readonly (KeyCode code, Xna.Keys key)[] Pairs =
    {
        (KeyCode.Backspace, Xna.Keys.Back), (KeyCode.Tab, Xna.Keys.Tab), (KeyCode.Return, Xna.Keys.Enter),
        (KeyCode.Escape, Xna.Keys.Escape), (KeyCode.Space, Xna.Keys.Space), (KeyCode.Delete, Xna.Keys.Delete),
        (KeyCode.Insert, Xna.Keys.Insert), (KeyCode.Home, Xna.Keys.Home), (KeyCode.End, Xna.Keys.End),
        (KeyCode.PageUp, Xna.Keys.PageUp), (KeyCode.PageDown, Xna.Keys.PageDown),
        (KeyCode.UpArrow, Xna.Keys.Up), (KeyCode.DownArrow, Xna.Keys.Down), (KeyCode.LeftArrow, Xna.Keys.Left), (KeyCode.RightArrow, Xna.Keys.Right),
        (KeyCode.KeypadPlus, Xna.Keys.Add), (KeyCode.KeypadMinus, Xna.Keys.Subtract), (KeyCode.KeypadMultiply, Xna.Keys.Multiply),
        (KeyCode.KeypadDivide, Xna.Keys.Divide), (KeyCode.KeypadPeriod, Xna.Keys.Decimal),
        (KeyCode.Minus, Xna.Keys.OemMinus), (KeyCode.Equals, Xna.Keys.OemPlus), (KeyCode.LeftBracket, Xna.Keys.OemOpenBrackets),
        (KeyCode.RightBracket, Xna.Keys.OemCloseBrackets), (KeyCode.Semicolon, Xna.Keys.OemSemicolon), (KeyCode.Quote, Xna.Keys.OemQuotes),
        (KeyCode.Comma, Xna.Keys.OemComma), (KeyCode.Period, Xna.Keys.OemPeriod), (KeyCode.Slash, Xna.Keys.OemQuestion),
        (KeyCode.Backslash, Xna.Keys.OemPipe), (KeyCode.BackQuote, Xna.Keys.OemTilde),
        (KeyCode.LeftShift, Xna.Keys.LeftShift), (KeyCode.RightShift, Xna.Keys.RightShift),
        (KeyCode.LeftControl, Xna.Keys.LeftControl), (KeyCode.RightControl, Xna.Keys.RightControl),
        (KeyCode.LeftAlt, Xna.Keys.LeftAlt), (KeyCode.RightAlt, Xna.Keys.RightAlt),
        (KeyCode.CapsLock, Xna.Keys.CapsLock), (KeyCode.Pause, Xna.Keys.Pause), (KeyCode.PrintScreen, Xna.Keys.PrintScreen),
    };

    /// <summary>The MonoGame key of each key code (Keys.None where there is none), indexed by code.</summary>
    public static readonly Xna.Keys[] ToMonoGame = Build();

    /// <summary>
    /// Indexed by the MonoGame key's number: Keys.Back is 8, so slot 8 holds Backspace. The
    /// unsigned comparison in FromMonoGame turns a negative number into a huge one, so one test
    /// rejects both ends.
    /// </summary>
    private static readonly KeyCode[] FromMonoGameTable = BuildReverse();

    /// <summary>Our key code of a MonoGame key (KeyCode.None for one the game does not know).</summary>
    public static KeyCode FromMonoGame(Xna.Keys key) =>
        (uint)key < (uint)FromMonoGameTable.Length ? FromMonoGameTable[(int)key] : KeyCode.None;

    private static KeyCode[] BuildReverse()
    {
        var table = new KeyCode[256];
        // Starts at 1 to pass over KeyCode.None, and skips unmapped codes so that slot 0 stays
        // KeyCode.None. If two codes shared a key, the later code would win.
        for (int i = 1; i < ToMonoGame.Length; i++)
            if (ToMonoGame[i] != Xna.Keys.None && (int)ToMonoGame[i] < table.Length) table[(int)ToMonoGame[i]] = (KeyCode)i;
        return table;
    }

    private static Xna.Keys[] Build()
    {
        var table = new Xna.Keys[InputFrame.KeyCount];
        foreach (var (code, key) in Pairs) table[(int)code] = key;
        for (int i = 0; i < 10; i++)
        {
            table[(int)KeyCode.Alpha0 + i] = Xna.Keys.D0 + i;
            table[(int)KeyCode.Keypad0 + i] = Xna.Keys.NumPad0 + i;
        }
        // Relies on both enums listing A to Z without gaps: for i = 2, slot 26 + 2 receives 65 +
        // 2, which is Keys.C.
        for (int i = 0; i < 26; i++) table[(int)KeyCode.A + i] = Xna.Keys.A + i;
        for (int i = 0; i < 12; i++) table[(int)KeyCode.F1 + i] = Xna.Keys.F1 + i;
        return table;
    }
}
