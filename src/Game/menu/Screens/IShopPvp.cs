using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The hero shop paid with PvP coins, as the menu shell reaches it.</summary>
public interface IShopPvp : IScreen
{
    /// <summary>The shop's grid of heroes, hidden while the coin shop lies over it.</summary>
    GameObject Grid { get; }

    /// <summary>Lists the shop's heroes again (after a hero was given).</summary>
    void _Init();

    /// <summary>The notice that some heroes are for PvP VIPs only; the VIP pack's grant hides it.</summary>
    GameObject objNotVip { get; }
}
