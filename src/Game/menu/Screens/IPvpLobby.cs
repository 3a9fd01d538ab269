using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The PvP lobby as the menu shell and the fight's name plates reach it.</summary>
public interface IPvpLobby : IScreen
{
    /// <summary>The country flags by country index.</summary>
    Sprite[] arrSprNational { get; }
}
