namespace Skirmora.Game.Battle;

/// <summary>A result screen opened with the fight's outcome (the PvP and daily-challenge results).</summary>
public interface IResultScreen : IFightScreen
{
    /// <summary>Opens the screen for a won (<c>true</c>) or lost fight.</summary>
    void _Init(bool _isWin);
}
