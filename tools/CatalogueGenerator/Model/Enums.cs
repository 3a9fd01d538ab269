namespace Skirmora.Tools.CatalogueGenerator.Model;

// The rigs' enumeration as the tables write it, by value name.

/// <summary>The fighter rigs, in rig order.</summary>
enum Characters
{
    IronMan, SpiderMan, Thor, CaptainAmerica, DeadPool, SuperMan, BatMan, Utron, RedSkull, Loki,
    DoctorOctopus, WinterSoldier, Hulk, Malekith, Venom, Joker, Harley, Robin, RedHood, Thanos,
    LexLuthor, WonderWoman, Cyborg, Darkseid, TheFlash, Steppenwolf,
}

