/*
 * Identifies shop packs by number; an unset field reads as None.
 */
namespace Skirmora.Game.State;

/// <summary>The shop packs.</summary>
public enum PACK
{
    None = 0,
    StarterPack = 1,
    BestValuePack = 2,
    SpecialPack = 3,
    YellowSaiyanPack = 4,
    MasterUltraPack = 5,
    BluePack = 6,
    GreenWarriorPack = 7,
    GodPack = 8,
    JirenLastFormPack = 9,
    DoubleCoinPack = 10,
    RemoveAdsPack = 11,
    NoelPack = 12,
    /// <summary>
    /// Pack2 to Pack10 count on from 13 to 22; another name here would share 23 with Thanos.
    /// </summary>
    Pack1 = 13, Pack2, Pack3, Pack4, Pack5, Pack6, Pack7, Pack8, Pack9, Pack10,
    Thanos = 23,
    Pack11 = 24,
}
