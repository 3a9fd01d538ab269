namespace Skirmora.Game.Menu;

/// <summary>The power-challenge leaderboard as the first name entry reaches it.</summary>
public interface ILeaderboardPowerMode
{
    /// <summary>Shows the loading panel and loads the leaderboard from the user service.</summary>
    void OnGetLeaderboard();
}
