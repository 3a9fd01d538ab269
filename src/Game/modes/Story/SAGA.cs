/*
 * Tags each SagaChoose row with its kind; the values are written out and run from 0 to 16 without
 * a gap, so moving a line changes no number.
 */
namespace Skirmora.Game.Modes;

/// <summary>The story's sagas in map order.</summary>
public enum SAGA
{
    IronBrawletStory = 0,
    SpiderBrawletStory = 1,
    CaptainBrawletStory = 2,
    GodofThunderStory = 3,
    GreenGiantStory = 4,
    FightingAsATeam = 5,
    MysteryStory = 6,
    BatBrawletStory = 7,
    IronOrSpider = 8,
    Riseofsupervillains = 9,
    SuperBrawletStory = 10,
    AllCaptainsTournament = 11,
    DarkorJustice = 12,
    MachineWar = 13,
    SpeedBattle = 14,
    TheStrongestGladiator = 15,
    SuperBattleOfAllUniverses = 16,
}
