using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;
using static Skirmora.Game.State.RankID;
using static Skirmora.Game.State.SkillSpecialID;
using static Skirmora.Game.State.TypeColorKI;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>One hero as the designers list it: display name, rank, aura and special-skill kind.</summary>
sealed record HeroSpec(int Id, string Name, RankID Rank, TypeColorKI Aura, SkillSpecialID Special)
{
    public Characters Rig => Roster.RigOf(Id);

    /// <summary>Skin number on the rig: the hero's place among the rig's heroes in id order.</summary>
    public int Skin => Roster.HeroesOnRig(Rig).ToList().IndexOf(Id);
}

static class Roster
{
    /// <summary>The heroes in id order. The rig's code name is never shown; these names are.</summary>
    public static readonly HeroSpec[] Heroes =
    {
        new(0, "Yoku Normal", E, Red, SuperEnergy),
        new(1, "Ironvexa GiantBuster", C, Orange, SuperStrength),
        new(2, "Ironvexa Nanoshell", D1, Yellow, SuperEnergy),
        new(3, "Ironvexa Goldframe", A, Yellow, SuperEnergy),
        new(4, "SpiderVexa Original", E, Red, SpeedPower),
        new(5, "Superior SpiderVexa", SS, Black, SpeedPower),
        new(6, "Starlit SpiderVexa", A, White, UniversalForce),
        new(7, "Iron SpiderVexa", B1, Orange, SpeedPower),
        new(8, "Thunder Vexa", D, Blue, UniversalForce),
        new(9, "Thunder Bill Ray", B, Orange, UniversalForce),
        new(10, "Old Thunder King", S, White, UniversalForce),
        new(11, "Captain Vexa Original", E, Blue, SuperStrength),
        new(12, "Super Captain Vexa", C1, Blue, SuperStrength),
        new(13, "Captain Vexa Serpent Supreme", S, Black, SuperStrength),
        new(14, "Redblade Vexa", D1, Red, SpeedPower),
        new(15, "Supervexa Original", E1, Blue, SuperStrength),
        new(16, "Supervexa Red", C1, Red, SuperStrength),
        new(17, "Supervexa Blue", B1, Blue, SuperEnergy),
        new(18, "Supervexa Young Prime", SS1, Red, SuperStrength),
        new(19, "Supervexa Prime", SL1, Yellow, SuperStrength),
        new(20, "Batvexa Original", E1, Black, SpeedPower),
        new(21, "Justice Batvexa", A1, Blue, SuperEnergy),
        new(22, "Wings of Night", L, Purple, SuperEnergy),
        new(23, "Tronvexa Modern", D, Purple, SuperEnergy),
        new(24, "Tronvexa Prime", B, Red, SuperEnergy),
        new(25, "Tronvexa Mark III", A, White, SuperEnergy),
        new(26, "Gold Tronvexa", SS1, Yellow, SuperEnergy),
        new(27, "Skullvexa Original", E1, Red, SuperStrength),
        new(28, "Skullvexa War Lord", C1, Red, SuperStrength),
        new(29, "Skullvexa Serpent Armor", A1, Green, SuperStrength),
        new(30, "God of Mischief Original", D1, Green, UniversalForce),
        new(31, "God of Mischief Ragna", A, Yellow, UniversalForce),
        new(32, "Octovexa Original", D, Orange, SuperEnergy),
        new(33, "Superior Octovexa", B1, Black, SuperEnergy),
        new(34, "Steelarm Vexa Infinity", C, White, SpeedPower),
        new(35, "Steelarm Vexa Masked", B, Black, SpeedPower),
        new(36, "Green Giant Original", S, Green, SuperStrength),
        new(37, "Green Giant Ragna", S1, Green, SuperStrength),
        new(38, "Green Giant TheEnd", U, Green, SuperStrength),
        new(39, "Dark Elf Vexa", D1, Black, UniversalForce),
        new(40, "Vonem Original", C, Black, SuperStrength),
        new(41, "Vonem Warborn", A1, Purple, SuperStrength),
        new(42, "Vonem Crimson", S1, Red, SpeedPower),
        new(43, "Thunder Heavyweight", S, Blue, UniversalForce),
        new(44, "Captain Vexa Infinity", SS, Blue, SuperStrength),
        new(45, "Clown Vexa Original", E1, Purple, SpeedPower),
        new(46, "Clown Suicide Team", A1, Green, SpeedPower),
        new(47, "Jester Vexa Original", D, Pink, SpeedPower),
        new(48, "Jester Vexa Suicide Team", B, Pink, SpeedPower),
        new(49, "Sparrow Vexa", E, Yellow, SpeedPower),
        new(50, "Sparrow Vexa Night", C1, Blue, SpeedPower),
        new(51, "Sparrow Vexa Red", B1, Red, SpeedPower),
        new(52, "Red Cowl Vexa", C, Red, SpeedPower),
        new(53, "IronVexa Destroyer", SL, Purple, SuperEnergy),
        new(54, "Ironvexa Circuit", L, Orange, SuperEnergy),
        new(55, "Ironvexa Titanbreaker", SL1, Red, SuperStrength),
        new(56, "Ironvexa Liquid Edge", SSL, Yellow, SuperEnergy),
        new(57, "SpiderVexa Albion", S1, Blue, SpeedPower),
        new(58, "SpiderVexa Jade", SS, Green, SpeedPower),
        new(59, "SpiderVexa Professor", SS1, Orange, SuperEnergy),
        new(60, "Chrome SpiderVexa", U, White, SuperEnergy),
        new(61, "Lady SpiderVexa", L, Pink, SpeedPower),
        new(62, "SpiderVexa Junior", SL, Red, SpeedPower),
        new(63, "Thunder Old World", U, Orange, UniversalForce),
        new(64, "Thunder Neon Future", SL, Pink, UniversalForce),
        new(65, "Thunder Twinforged", SSL, Purple, UniversalForce),
        new(66, "Thunder Overlord", SSL1, White, UniversalForce),
        new(67, "Thanatos Original", L, Purple, UniversalForce),
        new(68, "Thanatos Infinity", L, Yellow, UniversalForce),
        new(69, "Thanatos TheEnd", SSL, Purple, UniversalForce),
        new(70, "Mastermind Vexa Survival Suit", SS, Green, SuperEnergy),
        new(71, "Mastermind Vexa Assault War", L, Purple, SuperEnergy),
        new(72, "Mastermind Improved Supervexa", SSL, Green, SuperStrength),
        new(73, "Wonder Vexawoman Original", S1, Yellow, SuperStrength),
        new(74, "Wonder Vexawoman Justice", SL, Orange, SuperStrength),
        new(75, "Wonder Vexagirl", SL, Pink, SpeedPower),
        new(76, "Wonder Amazon Vexa", U, Yellow, SuperStrength),
        new(77, "Robo Vexa", SS1, White, SuperEnergy),
        new(78, "Dark Vexa", BE, Orange, UniversalForce),
        new(79, "Dark Evil God Vexa", BE, Red, UniversalForce),
        new(80, "Dark Ux Vexa", SSL1, Black, UniversalForce),
        new(81, "Speedvexa Original", SL1, Yellow, SpeedPower),
        new(82, "Speedvexa Swift", SL1, Red, SpeedPower),
        new(83, "Horned Warlord Vexa", SSL1, Blue, SuperStrength),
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

    public static IEnumerable<int> HeroesOnRig(Characters rig) => IdsByRig[(int)rig];

    public static Characters RigOf(int heroId)
    {
        for (int rig = 0; rig < IdsByRig.Length; rig++)
            if (Array.IndexOf(IdsByRig[rig], heroId) >= 0) return (Characters)rig;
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
        var template = RankTemplates.All[Ranks.Order(hero.Rank)];
        var rule = FixedUnlock(hero.Id);
        if (rule is null) return (template.typeUnlock, template.coinUnlock);
        return (rule.Value.kind, rule.Value.price < 0 ? template.coinUnlock : rule.Value.price);
    }
}
