namespace Skirmora.Game.State;

/// <summary>Colour of a fighter's energy aura.</summary>
public enum TypeColorKI : byte
{
    Blue, Green, Orange, Pink, Purple, Red, White, Yellow, Black,
}
