namespace Skirmora.Game.State;

/// <summary>The player's statistics in one league.</summary>
public class LeagueData
{
    public LuagueType luagueType;
    public int matchPlayed;
    public int matchWin;
    public int winRate;
    /// <summary>Shown number of players online.</summary>
    public int playerOnline;

    /// <summary>Wins divided by matches in whole numbers (so 0 or 1); 0 when no match was played.</summary>
    public int GetWinRate() => matchPlayed == 0 ? 0 : matchWin / matchPlayed;

    /// <summary>A uniform random integer from <paramref name="min"/> inclusive to <paramref name="max"/> exclusive.</summary>
    public int RandomPlayerOnline(int min, int max) => Draws.Range(min, max);
}
