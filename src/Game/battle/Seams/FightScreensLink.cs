using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// What the fight's HUD takes from the menu: the country flags of the player profile's country
/// list, shown on the PvP name plates. The menu scene (and a fight started without the menus)
/// installs the lookup; without it the plates show their frames without a flag.
/// </summary>
public static class FightScreensLink
{
    /// <summary>The flag sprite of a country index, or null.</summary>
    public static Func<int, Sprite> NationalFlag;
}
