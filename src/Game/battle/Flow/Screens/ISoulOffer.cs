namespace Skirmora.Game.Battle;

/// <summary>
/// The tower's in-fight soul offer: souls the player's strongest hero needs, for coins, crystals
/// or a store pack. Closing it lets the halted floor go on.
/// </summary>
public interface ISoulOffer : IFightScreen
{
    /// <summary>Works the offer out afresh and opens it.</summary>
    void _Init();
}
