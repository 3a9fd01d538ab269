/*
 * Numbers the PvP leagues in the row order leagues.json follows.
 */
namespace Skirmora.Game.State;

/// <summary>The PvP leagues.</summary>
public enum LuagueType
{
    Beginner = 0,
    Amateur = 1,
    ProPlayer = 2,
    TopPlayer = 3,
    Legend = 4,
    God = 5,
    AllAboves = 6,
}
