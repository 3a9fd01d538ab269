using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The links through which the player state reaches the menu scene: whether its manager is
/// loaded, the break-through table (the catalogue's, the one the hero screen shows) and the
/// roster's rank rows. Each asks the live manager, so they answer "no menu" in the fight scene
/// and follow the roster once a later part of the game fills it in. The fight's PvP name plates
/// take their flags from the menu's country list.
/// </summary>
public static class MenuSceneLinks
{
    public static void Install(BreakThroughData[] breakThroughTable)
    {
        MenuSceneLink.IsMenuLoaded = () => MenuManager.Instance is not null;
        MenuSceneLink.BreakThroughTable = () => breakThroughTable;
        FightScreensLink.NationalFlag = Countries.Flag;
        MenuSceneLink.RosterRankRows = () => MenuManager.Instance?.formHero?.listPositionRankAvatas ?? new List<ListPositionRankAvata>();
    }
}
