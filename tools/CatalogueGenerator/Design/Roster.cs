/*
 * Holds the hero list and works out from it which rig and skin a hero is drawn with and on what
 * terms it is unlocked. Two tables must agree: Heroes describes each hero, while IdsByRig assigns
 * its id to a rig. A HeroSpec stores only its own row and asks Roster for the rest, so Rig
 * searches IdsByRig and Skin then finds the hero's place in that rig's row. Unlock starts from the
 * template of the hero's rank and lets FixedUnlock override it by id. Nothing here changes after
 * the tables are initialised.
 */
using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;
using static Skirmora.Game.State.RankID;
using static Skirmora.Game.State.SkillSpecialID;
using static Skirmora.Game.State.TypeColorKI;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>One hero as the designers list it: display name, rank, aura and special-skill kind.</summary>
sealed record HeroSpec(int Id, string Name, RankID Rank, TypeColorKI Aura, SkillSpecialID Special)
{
    /// <summary>
    /// Looked up at each read instead of being stored by the constructor. That matters because
    /// static fields initialise in textual order: Heroes is built before IdsByRig is assigned, so a
    /// lookup made while a HeroSpec is being constructed would find a null table.
    /// </summary>
    public Characters Rig => Roster.RigOf(Id);

    /// <summary>Skin number on the rig: the hero's place among the rig's heroes in id order.</summary>
    public int Skin => Roster.HeroesOnRig(Rig).ToList().IndexOf(Id);
}

/// <summary>
/// A hero's id is also its index in Heroes, and Sagas.Opponent relies on this when it reads
/// Roster.Heroes[id], so ids must run from 0 without gaps and rows must not be reordered. A new
/// hero needs a row in Heroes and its id in one row of IdsByRig. Add that id at the end of the
/// rig's row: one placed earlier would shift the skin numbers of the heroes after it.
/// </summary>
static class Roster
{
    /// <summary>The heroes in id order. The rig's code name is never shown; these names are.</summary>
    public static readonly HeroSpec[] Heroes =
    {
        new(0, "Kairo Dawn", E, Red, SuperEnergy),
        new(1, "Aegisteel Bulwark", C, Orange, SuperStrength),
        new(2, "Aegisteel Nanoshell", D1, Yellow, SuperEnergy),
        new(3, "Aegisteel Goldframe", A, Yellow, SuperEnergy),
        new(4, "Silkrunner", E, Red, SpeedPower),
        new(5, "Silkrunner Umbra", SS, Black, SpeedPower),
        new(6, "Starlit Silkrunner", A, White, UniversalForce),
        new(7, "Silkrunner Alloy", B1, Orange, SpeedPower),
        new(8, "Stormhald", D, Blue, UniversalForce),
        new(9, "Korvan Stormhald", B, Orange, UniversalForce),
        new(10, "Elder Stormhald", S, White, UniversalForce),
        new(11, "Marshal Orin", E, Blue, SuperStrength),
        new(12, "Marshal Orin Ascended", C1, Blue, SuperStrength),
        new(13, "Marshal Orin Obsidian", S, Black, SuperStrength),
        new(14, "Jackal Rouge", D1, Red, SpeedPower),
        new(15, "Aurion", E1, Blue, SuperStrength),
        new(16, "Aurion Crimson", C1, Red, SuperStrength),
        new(17, "Aurion Azure", B1, Blue, SuperEnergy),
        new(18, "Young Aurion", SS1, Red, SuperStrength),
        new(19, "Aurion Prime", SL1, Yellow, SuperStrength),
        new(20, "Duskwarden", E1, Black, SpeedPower),
        new(21, "Duskwarden Armoured", A1, Blue, SuperEnergy),
        new(22, "Duskwarden Glider", L, Purple, SuperEnergy),
        new(23, "Omnicore", D, Purple, SuperEnergy),
        new(24, "Omnicore Prime", B, Red, SuperEnergy),
        new(25, "Omnicore Mark III", A, White, SuperEnergy),
        new(26, "Gilded Omnicore", SS1, Yellow, SuperEnergy),
        new(27, "Grimvisor", E1, Red, SuperStrength),
        new(28, "Grimvisor Warlord", C1, Red, SuperStrength),
        new(29, "Grimvisor Coilplate", A1, Green, SuperStrength),
        new(30, "Lorcan the Sly", D1, Green, UniversalForce),
        new(31, "Lorcan Twilight", A, Yellow, UniversalForce),
        new(32, "Tentacron", D, Orange, SuperEnergy),
        new(33, "Tentacron Supreme", B1, Black, SuperEnergy),
        new(34, "Steelhand Rook", C, White, SpeedPower),
        new(35, "Steelhand Rook Masked", B, Black, SpeedPower),
        new(36, "Bruxor", S, Green, SuperStrength),
        new(37, "Bruxor Gladiator", S1, Green, SuperStrength),
        new(38, "Bruxor Last Stand", U, Green, SuperStrength),
        new(39, "Nyxan Shade", D1, Black, UniversalForce),
        new(40, "Gloomslick", C, Black, SuperStrength),
        new(41, "Gloomslick Warborn", A1, Purple, SuperStrength),
        new(42, "Gloomslick Crimson", S1, Red, SpeedPower),
        new(43, "Stormhald Heavyweight", S, Blue, UniversalForce),
        new(44, "Marshal Orin Eternal", SS, Blue, SuperStrength),
        new(45, "Grinmask", E1, Purple, SpeedPower),
        new(46, "Grinmask Outlaw", A1, Green, SpeedPower),
        new(47, "Pipa Motley", D, Pink, SpeedPower),
        new(48, "Pipa Motley Outlaw", B, Pink, SpeedPower),
        new(49, "Wren Talon", E, Yellow, SpeedPower),
        new(50, "Wren Talon Night", C1, Blue, SpeedPower),
        new(51, "Wren Talon Scarlet", B1, Red, SpeedPower),
        new(52, "Cinder Vane", C, Red, SpeedPower),
        new(53, "Aegisteel Wrecker", SL, Purple, SuperEnergy),
        new(54, "Aegisteel Circuit", L, Orange, SuperEnergy),
        new(55, "Aegisteel Titanbreaker", SL1, Red, SuperStrength),
        new(56, "Aegisteel Liquid Edge", SSL, Yellow, SuperEnergy),
        new(57, "Silkrunner Albion", S1, Blue, SpeedPower),
        new(58, "Silkrunner Jade", SS, Green, SpeedPower),
        new(59, "Silkrunner Scholar", SS1, Orange, SuperEnergy),
        new(60, "Chrome Silkrunner", U, White, SuperEnergy),
        new(61, "Silkrunner Lyra", L, Pink, SpeedPower),
        new(62, "Silkrunner Kid", SL, Red, SpeedPower),
        new(63, "Stormhald Old World", U, Orange, UniversalForce),
        new(64, "Stormhald Neon", SL, Pink, UniversalForce),
        new(65, "Stormhald Twinforged", SSL, Purple, UniversalForce),
        new(66, "Stormhald Overlord", SSL1, White, UniversalForce),
        new(67, "Gravlord", L, Purple, UniversalForce),
        new(68, "Gravlord Ascendant", L, Yellow, UniversalForce),
        new(69, "Gravlord Last Stand", SSL, Purple, UniversalForce),
        new(70, "Magnate Holloway", SS, Green, SuperEnergy),
        new(71, "Magnate Holloway War Rig", L, Purple, SuperEnergy),
        new(72, "Magnate Holloway Aurion Mk", SSL, Green, SuperStrength),
        new(73, "Valkessa", S1, Yellow, SuperStrength),
        new(74, "Valkessa Ward", SL, Orange, SuperStrength),
        new(75, "Young Valkessa", SL, Pink, SpeedPower),
        new(76, "Valkessa Warrior", U, Yellow, SuperStrength),
        new(77, "Servox", SS1, White, SuperEnergy),
        new(78, "Morgrath", BE, Orange, UniversalForce),
        new(79, "Morgrath Dread God", BE, Red, UniversalForce),
        new(80, "Morgrath Umbral", SSL1, Black, UniversalForce),
        new(81, "Voltdash", SL1, Yellow, SpeedPower),
        new(82, "Voltdash Swift", SL1, Red, SpeedPower),
        new(83, "Hornhelm Kaz", SSL1, Blue, SuperStrength),
    };

    /// <summary>The hero ids each rig carries, in rig order.</summary>
    static readonly int[][] IdsByRig =
    {
        new[] { 0, 1, 2, 3, 53, 54, 55, 56 },
        new[] { 4, 5, 6, 7, 57, 58, 59, 60, 61, 62 },
        new[] { 8, 9, 10, 43, 63, 64, 65, 66 },
        new[] { 11, 12, 13, 44 },
        new[] { 14 },
        new[] { 15, 16, 17, 18, 19 },
        new[] { 20, 21, 22 },
        new[] { 23, 24, 25, 26 },
        new[] { 27, 28, 29 },
        new[] { 30, 31 },
        new[] { 32, 33 },
        new[] { 34, 35 },
        new[] { 36, 37, 38 },
        new[] { 39 },
        new[] { 40, 41, 42 },
        new[] { 45, 46 },
        new[] { 47, 48 },
        new[] { 49, 50, 51 },
        new[] { 52 },
        new[] { 67, 68, 69 },
        new[] { 70, 71, 72 },
        new[] { 73, 74, 75, 76 },
        new[] { 77 },
        new[] { 78, 79, 80 },
        new[] { 81, 82 },
        new[] { 83 },
    };

    /// <summary>
    /// Uses the enum's numeric value as the row index, so IdsByRig needs one row for each
    /// Characters value, in the same order. The order of the ids returned is significant because
    /// Skin is a position in it: rig 0 yields 0, 1, 2, 3, 53 and so on, which gives hero 53 skin 4.
    /// The result is the table's own row, not a copy, and a value outside the table throws.
    /// </summary>
    public static IEnumerable<int> HeroesOnRig(Characters rig) => IdsByRig[(int)rig];

    /// <summary>
    /// Inverse of HeroesOnRig: scans the rows until one contains the id. Hero 43 is found in the
    /// third row, so it gets rig 2, and Skin then gives it 3, after heroes 8, 9 and 10. An id
    /// should stand in a single row, since the first match wins and a second entry would be
    /// ignored.
    /// </summary>
    public static Characters RigOf(int heroId)
    {
        // The row number becomes the Characters value directly, so inserting a row in the middle
        // would move the heroes below it to another rig unless the enum changes with it. The test
        // is >= 0 because IndexOf gives -1 for a missing id, while 0 is a real place: hero 4
        // stands first in row 1.
        for (int rig = 0; rig < IdsByRig.Length; rig++)
            if (Array.IndexOf(IdsByRig[rig], heroId) >= 0) return (Characters)rig;
        // Reached when an id is in no row, for example 84, or a hero added to Heroes but not to
        // IdsByRig. The mistake does not show when the tables load, only when the hero's Rig or
        // Skin is first read.
        throw new InvalidOperationException($"Hero {heroId} is on no rig.");
    }

    /// <summary>Unlock rules the hero roster applies by index over the rank template.</summary>
    public static (TypeUnlock kind, int price)? FixedUnlock(int heroId) => heroId switch
    {
        1 => (TypeUnlock.CoinPvp, 300),
        7 => (TypeUnlock.CoinPvp, 1200),
        10 => (TypeUnlock.CoinPvp, 2500),
        74 => (TypeUnlock.CoinPvp, 2000),
        80 => (TypeUnlock.CoinPvp, 5000),
        76 => (TypeUnlock.Souls, 12),
        77 => (TypeUnlock.Souls, 15),
        79 => (TypeUnlock.Souls, 35),
        82 => (TypeUnlock.Souls, 20),
        5 or 22 or 36 or 46 or 53 or 69 or 78 => (TypeUnlock.IAP, -1),
        _ => null,
    };

    /// <summary>How a hero is really obtained and for what: its rank's terms with the fixed rules on top.</summary>
    public static (TypeUnlock kind, int price) Unlock(HeroSpec hero)
    {
        // The rank's order is used as an index, so RankTemplates.All must be arranged in the order
        // Ranks.Order counts. A fixed rule always replaces the kind, but a negative price means
        // the template's price is kept. Hero 1 gets CoinPvp at 300, hero 5 gets IAP at the
        // coinUnlock of rank SS, and hero 0, which has no rule, takes both values from rank E.
        var template = RankTemplates.All[Ranks.Order(hero.Rank)];
        var rule = FixedUnlock(hero.Id);
        if (rule is null) return (template.typeUnlock, template.coinUnlock);
        return (rule.Value.kind, rule.Value.price < 0 ? template.coinUnlock : rule.Value.price);
    }
}
