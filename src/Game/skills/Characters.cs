namespace Skirmora.Game.Skills;

/// <summary>
/// The fighter rig of a hero: the skeleton and animation set of a fighter's template. Many hero
/// ids share one rig (skins and variants of one hero); the skill slots switch first on the rig and
/// then on the hero id to choose each hero's attacks. Set on each fighter's template, never
/// written by fight code.
/// </summary>
public enum Characters : byte
{
    IronMan = 0,
    SpiderMan = 1,
    Thor = 2,
    CaptainAmerica = 3,
    DeadPool = 4,
    SuperMan = 5,
    BatMan = 6,
    Utron = 7,
    RedSkull = 8,
    Loki = 9,
    DoctorOctopus = 10,
    WinterSoldier = 11,
    Hulk = 12,
    Malekith = 13,
    Venom = 14,
    Joker = 15,
    Harley = 16,
    Robin = 17,
    RedHood = 18,
    Thanos = 19,
    LexLuthor = 20,
    WonderWoman = 21,
    Cyborg = 22,
    Darkseid = 23,
    TheFlash = 24,
    Steppenwolf = 25,
}
