using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// What the fight's HUD takes from screens of the game modes: the country flags that the PvP
/// result screen holds (its <c>arrSprNational</c>), shown on the PvP name plates. The screen
/// installs its lookup when it is built; until then the plates show their frames without a flag.
/// </summary>
public static class FightScreensLink
{
    /// <summary>The flag sprite of a country index, or null.</summary>
    public static Func<int, Sprite> NationalFlag;
}
