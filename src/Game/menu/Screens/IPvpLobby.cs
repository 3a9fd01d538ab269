using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The PvP lobby as the menu shell, the profile editor and the fight's name plates reach it.</summary>
public interface IPvpLobby : IScreen, IProfileLobby
{
    /// <summary>The country flags by country index.</summary>
    Sprite[] arrSprNational { get; }

    /// <summary>The PvP-coin balance the lobby shows.</summary>
    Text txtCoinPvp { get; }

    /// <summary>The player's name on the league list.</summary>
    Text txtNameInSelectLeague { get; }

    /// <summary>The player's PvP name.</summary>
    string strName { get; set; }

    /// <summary>Shows the player's VIP status: the lobby's pack offer goes, the VIP frames show.</summary>
    void SetStatusVipPack();
}
