namespace Skirmora.Game.Battle;

/// <summary>The prototype fighter's health component; it does nothing of its own.</summary>
public class CharHealth : Health
{
}
