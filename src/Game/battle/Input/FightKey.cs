using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fight button's desktop keys: a keyboard key and a gamepad button that press it as a touch
/// would. A held button (block, charge) is pressed, held and let go with its key; an action button
/// acts when its key goes down.
/// </summary>
public sealed class FightKey
{
    public KeyCode key;
    public GamepadButton pad;
    /// <summary>The button whose image takes the touches (the key works only while it does).</summary>
    public Image image;
    public InputButton button;
    /// <summary>Pressed, held and let go (block, charge) rather than acting once.</summary>
    public bool isHeld;
    /// <summary>What an action button does when its key goes down.</summary>
    public Action onPress;
}
