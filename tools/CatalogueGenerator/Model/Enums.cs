namespace Skirmora.Tools.CatalogueGenerator.Model;

// Enumerations of the rigs and the story map, which no game code declares yet; written by value name.

/// <summary>The fighter rigs, in rig order.</summary>
enum Characters
{
    IronMan, SpiderMan, Thor, CaptainAmerica, DeadPool, SuperMan, BatMan, Utron, RedSkull, Loki,
    DoctorOctopus, WinterSoldier, Hulk, Malekith, Venom, Joker, Harley, Robin, RedHood, Thanos,
    LexLuthor, WonderWoman, Cyborg, Darkseid, TheFlash, Steppenwolf,
}

/// <summary>The story sagas, in map order.</summary>
enum SAGA
{
    IronBrawletStory, SpiderBrawletStory, CaptainBrawletStory, GodofThunderStory, GreenGiantStory, FightingAsATeam,
    MysteryStory, BatBrawletStory, IronOrSpider, Riseofsupervillains, SuperBrawletStory, AllCaptainsTournament,
    DarkorJustice, MachineWar, SpeedBattle, TheStrongestGladiator, SuperBattleOfAllUniverses,
}
