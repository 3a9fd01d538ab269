using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The power-challenge (tower) lobby as the first name entry reaches it.</summary>
public interface ITowerLobby : IScreen, IProfileLobby
{
    /// <summary>The lobby's leaderboard, loaded again once the player has a name.</summary>
    ILeaderboardPowerMode formLdPowerMode { get; }
}
